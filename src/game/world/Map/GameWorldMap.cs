namespace Kickstand.Game;

/// <summary>The road of one run: an endless ring of segments, and elements that wake as the player nears them.</summary>
public sealed partial class GameWorldMap : Component
{
    /// <summary>An element is entered once it is less than this far ahead of the host.</summary>
    public float ActivateRange = 50;

    /// <summary>An entered element is destroyed once the host is more than this far past it.</summary>
    public float DestroyRange = 25;

    /// <summary>The road is kept laid out at least this far ahead of the host.</summary>
    public float cycleMapViewDistance = 100;

    /// <summary>Where the file's last segment ends.</summary>
    public float mapLength;

    /// <summary>The length of the run: just past the nearest finish line, or endless.</summary>
    public float length = float.MaxValue;

    public float gameProgress;

    readonly List<MapSegmentObject> mMapSegmentBuffer = [];
    readonly List<MapElement> mMapElements = [];
    readonly List<MapElement> mActivateds = [];
    int mMapSegmentBufferIndex, mMapElementIndex;
    float mCycleMapFillLength;

    /// <summary>Raised on every frame that the host is past the finish, until the map is stopped.</summary>
    public event Action? onGameCompleted;

    public Transform mapSegmentsNode => field ??= Transform.AddChild("MapSegments");
    public Transform mapElementsNode => field ??= Transform.AddChild("MapElements");

    // One a frame, here and on entry, so that a dense level spreads its cost.
    void DestroyOneBehind(float hostZ)
    {
        for (var index = 0; index < mActivateds.Count; index++)
        {
            var element = mActivateds[index];
            if (element.IsAlive() && hostZ - element.refz <= DestroyRange) continue;

            if (element.IsAlive()) element.Object.Destroy();
            mActivateds.RemoveAt(index);
            return;
        }
    }

    void EnterOneAhead(float hostZ)
    {
        if (mMapElementIndex == mMapElements.Count) return;

        var element = mMapElements[mMapElementIndex];
        if (element.Transform.LocalPosition.Z - hostZ >= ActivateRange) return;

        mMapElementIndex++;
        mActivateds.Add(element);
        element.Enter();
    }

    void MeasureProgress(float hostZ)
    {
        gameProgress = hostZ / length;
        if (gameProgress <= 1 || onGameCompleted == null) return;

        gameProgress = 1;
        onGameCompleted();
    }

    void LayRoadUpTo(float z)
    {
        while (mCycleMapFillLength < z)
        {
            var segment = mMapSegmentBuffer[mMapSegmentBufferIndex++ % mMapSegmentBuffer.Count];
            segment.segmentObject.LocalPosition = new(0, 0, mCycleMapFillLength);
            mCycleMapFillLength += segment.length;
        }
    }

    readonly record struct MapSegmentObject(float length, Transform segmentObject);
}
