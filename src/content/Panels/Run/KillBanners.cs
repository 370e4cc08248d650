namespace Kickstand.Content;

/// <summary>The shouts for the first, second and later knockouts of a run, each hotter than the last.</summary>
static class KillBanners
{
    /// <summary>Thin strokes in a thick outline need lighter colours to look as bright.</summary>
    const float ChinesePaleness = 0.65f;

    static readonly (string English, string Chinese, int Top, int Bottom)[] Shouts =
    [
        ("KNOCKOUT!", "击倒!", 0xFFE14D, 0xFF9C00),
        ("DOUBLE!", "双杀!", 0xA6F55C, 0x1FB86B),
        ("TRIPLE!", "三连杀!", 0x5CEBFF, 0x2E7BFF),
        ("RAMPAGE!", "横扫赛道!", 0xFF9C4D, 0xFF2E55),
        ("UNSTOPPABLE!", "势不可挡!", 0xFF7BE8, 0x8A3DFF),
    ];

    public static void Register()
    {
        foreach (var (index, shout) in Shouts.Index())
        {
            var number = index + 1;
            var (top, bottom) = (Color.Hex(shout.Top), Color.Hex(shout.Bottom));
            void Add(string name, string text, float size, float pale = 0) =>
                Sprites.Add(name, new WordArt(text, size, top.Lighter(pale), Color.Lerp(bottom, top, pale), Texts.Contour));

            Add($"combkill_{number}", shout.English, 62);
            Add($"combkill_{number}_cn", shout.Chinese, 72, ChinesePaleness);
            Add($"combkill_x{number}", number < Shouts.Length ? $"x{number}" : $"x{number}+", 56);
        }
    }
}
