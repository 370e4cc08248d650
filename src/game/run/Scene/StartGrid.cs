namespace Kickstand.Game;

/// <summary>The rows of a race's start grid, spaced so that on every course the pack starts spread over the same share of it.</summary>
public static class StartGrid
{
    /// <summary>Rows this far apart on a course of the reference length, which a finish at 1215 m gives.</summary>
    const float ReferenceRowDepth = 30, ReferenceCourseLength = 1216;

    /// <summary>Spaces the grid by the course that the map has laid; a road without a finish keeps its grid.</summary>
    public static void Fit(GameWorldMap map)
    {
        if (map.length < float.MaxValue) map.aiGenerateGridHeight = ReferenceRowDepth * map.length / ReferenceCourseLength;
    }
}
