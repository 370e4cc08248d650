namespace Kickstand.Engine;

/// <summary>On a camera's object: darkens, blurs and colour-fringes the edges of its picture while enabled.</summary>
public sealed class Vignette : Component
{
    public float Intensity { get; set; }
    public float Blur { get; set; }
    public float BlurSpread { get; set; }
    public float ChromaticAberration { get; set; }
}
