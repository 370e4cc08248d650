namespace Kickstand.Engine;

/// <summary>A texture that a camera draws into every frame. Its picture stays on the graphics card.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height);
