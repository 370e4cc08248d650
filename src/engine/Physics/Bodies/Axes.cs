namespace Kickstand.Engine;

/// <summary>Axes of the world.</summary>
[Flags]
public enum Axes { None = 0, X = 1, Y = 2, Z = 4, All = X | Y | Z }
