/*
 * Holds the shared colours as fixed values that drawings and lettering read by name. Changing one
 * recolours each of its users together: Gem, for instance, tints the stone on the road and those
 * in the chest.
 */
namespace Kickstand.Content;

/// <summary>The colours that mean the same thing everywhere, on screen and in the world.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x434D76);
    public static readonly Color Row = Color.Hex(0xEAEAF2);
    public static readonly Color Muted = Color.Hex(0x6C78B4);
    public static readonly Color Sky = Color.Hex(0x4AA8FF);
    public static readonly Color Go = Color.Hex(0x78E965);
    public static readonly Color Video = Color.Hex(0xFF9C00);
    /// <summary>
    /// Gilds the treasure chest's fittings, the crown's band and the first three ranks alike.
    /// </summary>
    public static readonly Color Coin = Color.Hex(0xFFC800);
    public static readonly Color Gem = Color.Hex(0xB45CFF);
    public static readonly Color Danger = Color.Hex(0xFF4D5E);
    public static readonly Color Boost = Color.Hex(0x2EE6FF);

    public static readonly Color Rubber = Color.Hex(0x2B2E3F);
    public static readonly Color Steel = Color.Hex(0x666E8C);
    public static readonly Color Chrome = Color.Hex(0xDDE5F2);
}
