namespace Kickstand.Engine;

/// <summary>The world is straight; only its picture bends, by the square of the distance ahead of the camera.</summary>
public static class WorldBend
{
    /// <summary>Names of the shader values: turn to the side, constant fall of the horizon, and hills.</summary>
    public const string X = "_Global_WorldCurved_X", Y = "_Global_WorldCurved_Y", Z = "_Global_WorldCurved_Z";

    const float TurnScale = 0.006f, FallScale = 0.00006f, HillScale = 0.0018f;

    /// <summary>The shift in x and y of a point one unit ahead.</summary>
    public static Vector2 Curvature =>
        new(ShaderGlobals.GetFloat(X) * TurnScale, ShaderGlobals.GetFloat(Y) * FallScale + ShaderGlobals.GetFloat(Z) * HillScale);

    public static Vector3 Apply(Vector3 point, float cameraZ)
    {
        var ahead = Math.Max(0, point.Z - cameraZ);
        return point + new Vector3(Curvature * ahead * ahead, 0);
    }
}
