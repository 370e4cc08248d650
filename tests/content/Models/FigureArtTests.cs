/*
 * Draws shop icons and a sign, and judges the pixels that come out. Icons are compared with each
 * other and measured for coverage, while the sign is seen through a camera before and after its
 * texture is shifted.
 */
using Kickstand.Config;

namespace Kickstand.Tests;

public class FigureArtTests
{
    const int Pixels = 48;

    [Fact]
    public void EveryShopItemHasAnIconOfItsOwnThatFillsItsFrameUncut() => Phone.Once(game =>
    {
        game.StartServices();
        var settings = CommonConfigTemplate.Lis()[0];
        var names = settings.Shop_WeaponList.Select(row => row.icon).Concat(settings.Shop_MotorcycleList.Select(row => row.icon));

        var icons = names.Select(name => Sprites.Get(name)!.ToTexture(Pixels, Pixels)).ToList();

        Assert.Distinct(icons.Select(icon => string.Join(',', icon.Pixels)));
        Assert.All(icons, icon =>
        {
            // The top byte of a pixel is its alpha, so this is the share of the frame that the
            // figure covers.
            Assert.InRange(icon.Pixels.Average(pixel => (pixel >> 24) / 255f), 0.15f, 0.8f);
            // A figure cut off by the frame would leave opaque pixels in column 0 or row 0.
            Assert.All(Enumerable.Range(0, Pixels), n => Assert.InRange(icon[0, n].A + icon[n, 0].A, 0, 0.2f));
        });
    });

    [Fact]
    public void ASignIsDrawnWithTheCellThatItsOffsetPicks() => Phone.Once(game =>
    {
        var sign = Templates.Instantiate("Entities/Information/emoji")!.GetInChildren<MeshRenderer>()!;

        // From afar through a long lens, since a sign shrinks away from a camera that is near.
        new SceneObject("camera").Add(new Camera { FieldOfView = 6.6f }).Transform.Position =
            sign.Transform.Position + Vector3.Back * 10;
        Color Forehead() => game.Look().Sample(0.5f, 0.7f);

        var angry = Forehead();
        // Moves a quarter of the texture along both axes, on a copy of the material.
        sign.Material = sign.Material with { TextureOffset = new(0.25f, -0.25f) };
        var queasy = Forehead();

        Assert.True(angry.R > angry.G && queasy.G > queasy.R, $"{angry}, {queasy}");
    });
}
