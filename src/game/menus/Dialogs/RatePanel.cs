namespace Kickstand.Game;

/// <summary>Asks whether the player likes the game.</summary>
public sealed class RatePanel : Component
{
    /// <summary>Raised once, with true for "like".</summary>
    public Action<bool>? onChoose;

    public static void Create(Action<bool> chooseCallback) =>
        QzUtils.Instantiate<RatePanel>("UI/Prefabs/RatePanel", SceneObject.Find("Canvas")?.Transform).onChoose += chooseCallback;
}
