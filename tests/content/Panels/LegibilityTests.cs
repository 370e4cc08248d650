namespace Kickstand.Tests;

public class LegibilityTests
{
    const float SmallestSize = 24;

    // A label shrinks to fit rather than spill, so a text that is too long shows up as one that is too small.
    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.Chinese)]
    public void NoTextInTheMenusIsTooSmallToRead(SystemLanguage language)
    {
        var offenders = new List<string>();
        foreach (var stop in HomeStops.All().Concat(ShopStops.All()))
        {
            using var phone = new Phone { Device = new() { Language = language } };
            phone.Run(game => stop(new(game, screen => offenders.AddRange(
                from label in game.All<Label>()
                where label.Text != "" && label.FittedFontSize < SmallestSize
                select $"{screen}: \"{label.Text}\" at {label.FittedFontSize:0.#}"))));
        }
        Assert.True(offenders.Count == 0, string.Join('\n', offenders));
    }
}
