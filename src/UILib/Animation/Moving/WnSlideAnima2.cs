namespace Kickstand.UILib;

/// <summary>A slide whose speed is a distance a second. It moves only on the straight curve.</summary>
public class WnSlideAnima2 : SlideAnimation
{
    /// <summary>Keeps the height of the component's own object.</summary>
    public bool horizon;

    protected override Leg ChooseLeg()
    {
        var height = Transform.LocalPosition.Y;
        return horizon ? LegBetween(startPos with { Y = height }, endPos with { Y = height }) : base.ChooseLeg();
    }

    protected override void onUpdate(float deltaTime)
    {
        try
        {
            mCurSpeed += accelerate * deltaTime;
            Slide(mCurPos, mCurve == CURVE.LINE ? mCurSpeed * deltaTime : 0);
        }
        catch (Exception failure)
        {
            EngineLog.Warning($"{target}__onUpdate Error : {failure.Message}");
        }
    }
}
