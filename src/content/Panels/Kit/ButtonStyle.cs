namespace Kickstand.Content;

/// <summary>A button's colour says what it does. The edge is the outline of its caption.</summary>
public sealed record ButtonStyle(string Sprite, Color Edge)
{
    /// <summary>Go on, take, pay with coins.</summary>
    public static readonly ButtonStyle Go = new("button_go", Color.Hex(0x1F7A2E));

    /// <summary>Watch a video.</summary>
    public static readonly ButtonStyle Video = new("button_video", Color.Hex(0xA34A00));

    /// <summary>Pay with gems.</summary>
    public static readonly ButtonStyle Gem = new("button_gem", Color.Hex(0x3D1585));

    /// <summary>Open something, move about.</summary>
    public static readonly ButtonStyle Blue = new("button_blue", Color.Hex(0x1D3A9E));

    /// <summary>The lesser choice, or one that isn't open.</summary>
    public static readonly ButtonStyle Muted = new("button_muted", Color.Hex(0x353D6B));

    public static readonly ButtonStyle Danger = new("button_danger", Color.Hex(0x8F1634));
}
