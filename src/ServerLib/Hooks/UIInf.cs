namespace Kickstand.ServerLib;

public enum NOTE_FROM { GET_CD_KEY, OPEN_RANK, GET_RANK_DATA, OPEN_GAME_CENTER }

public enum NOTE_REASON { NO_NET }

public interface GameDataInf
{
    void showNotePanel(NOTE_FROM from, NOTE_REASON reason, string data);
}

/// <summary>The library draws nothing itself: whatever it wants shown goes through this hook of the game's.</summary>
public interface UIInf : GameDataInf
{
    void ShowAlertTip(string message);
    void ShowPanel(string panelName, int depth);
    SceneObject? getPanel(string panelName);
}

/// <summary>The hook in force when the game registers none.</summary>
public sealed class EmptyGameDataInf : UIInf
{
    public void ShowAlertTip(string message) { }
    public void ShowPanel(string panelName, int depth) { }
    public SceneObject? getPanel(string panelName) => null;
    public void showNotePanel(NOTE_FROM from, NOTE_REASON reason, string data) => Log.e("这里需要显示提示框");
}
