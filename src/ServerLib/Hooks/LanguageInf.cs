/*
 * Builds the player's messages, in Chinese unless a subclass overrides them. KorvaneManager holds
 * the instance in use and KorvaneSDK asks for it at each tip, so one registered later serves the
 * tips that follow.
 */
namespace Kickstand.ServerLib;

/// <summary>Every text that the library shows to a player. A game may register its own.</summary>
public class LanguageInf
{
    public virtual string getInvalidTip() => "无效的操作";
    public virtual string getNetErrorTip() => "网络异常，请检查你的网络！";

    public virtual string getAddItemTip(int itemId, string name, int num)
    {
        // RegisterLanguageInf logs the same hash code, so the log shows which instance built the
        // tip.
        EngineLog.Error($"getAddItemTip:{itemId}, {name}, {num}, {GetHashCode()}");
        return $"恭喜你获得{name} x {num}";
    }

    public virtual string getUpgradeTip(int itemId, string name, int num) => $"恭喜你升级 {name} x {num}级";
    public virtual string getOpenLevelTip(int num) => $"恭喜你解锁了{num}关卡";
    public virtual string getOpenAllLevelTip() => "恭喜你解锁所有关卡";
    /// <summary>
    /// KorvaneSDK passes the number without its sign, so an order for -3 reads "x 3".
    /// </summary>
    public virtual string getCostItemTip(int itemId, string name, int num) => $"消耗 {name} x {num}";
    public virtual string getSensitivewordTip() => "用户名带有敏感词，请重新输入！";
}
