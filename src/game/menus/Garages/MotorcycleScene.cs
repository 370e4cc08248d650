/*
 * Gives the garage its motorcycles, their panel, and the way they arrive and answer a swipe. The
 * base class calls ShowModel for each page and OnSwipe while a finger drags. OnSwipe rolls the
 * stand and, once it is far enough out, turns the page; a finger lifted earlier lets it bounce
 * back.
 */
namespace Kickstand.Game;

/// <summary>The motorcycle garage. Each one drops onto the stand, and rolls a little way after the finger.</summary>
public sealed class MotorcycleScene()
    : GarageScene<ShopDataMotorcycle>(ShopManager.Instance.motorcycles, ShopManager.Instance.selectedMotorcycle)
{
    const float DropHeight = 0.6f, DropSeconds = 0.6f, SettleSeconds = 0.3f;
    const float RollPerCanvasUnit = 0.003f, FreeRoll = 0.15f, PageRoll = 0.2f;

    public override Page page => Page.MotorcycleScene;

    Transform ccMotorRoot => field ??= Node("MotorRoot");

    public static void Open(ShopDataMotorcycle? item)
    {
        // With null, the garage opens on the motorcycle in use.
        selected = item;
        LoadingScene.GotoScene(nameof(MotorcycleScene));
    }

    protected override ShopItemAttributePanel CreatePanel(Transform parent) => ShopMotorItemAttributePanel.Create(parent);

    protected override SceneObject ShowModel(ShopDataMotorcycle item)
    {
        var preview = PreviewMotorcycle.Create(item.template, ccMotorRoot).Transform;
        preview.LocalPosition = new(0, DropHeight, 0);
        preview.TweenLocalPosition(Vector3.Zero, DropSeconds).Ease(Ease.OutBounce);
        // The stand may still be rolled out by the swipe that turned the page.
        RollTo(0);
        return preview.Object;
    }

    protected override void OnSwipe(float distance)
    {
        var offset = GetOffset(distance);
        RollTo(offset);
        // A roll of 0.2 is passed at about 217 canvas units. With no neighbour on that side the
        // swipe is not spent, so the stand keeps following and settles on release.
        if (Math.Abs(offset) > PageRoll && HasItemAt(NeighbourFor(distance))) SpendSwipe(distance);
    }

    protected override void OnSwipeReleased()
    {
        ccMotorRoot.KillTweens();
        ccMotorRoot.TweenLocalPosition(Vector3.Zero, SettleSeconds).Ease(Ease.OutBounce);
    }

    /// <summary>Follows the finger freely at first, then ever less, and never gets twice as far.</summary>
    static float GetOffset(float distance)
    {
        // At 50 units the roll is 0.15, where both formulas agree; 100 units give 0.3 - 0.15 /
        // 1.15, about 0.17.
        var roll = Math.Abs(distance) * RollPerCanvasUnit;
        return MathF.CopySign(roll <= FreeRoll ? roll : 2 * FreeRoll - FreeRoll / (1 + roll - FreeRoll), distance);
    }

    void RollTo(float offset)
    {
        ccMotorRoot.KillTweens();
        ccMotorRoot.LocalPosition = new(0, 0, offset);
    }
}
