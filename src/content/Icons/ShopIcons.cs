namespace Kickstand.Content;

/// <summary>The shop's icons are portraits of the models themselves, so the two never drift apart.</summary>
static class ShopIcons
{
    /// <summary>Enough for any icon in a window of the usual size.</summary>
    const int UsualPixels = 352;

    /// <summary>The native sizes, at which an offer shows them. A bike is long and low, so its square can be larger.</summary>
    const float BikeSize = 464, WeaponSize = 376;

    // From the right and a little in front and above; clubs are held up on the diagonal.
    static readonly Quaternion BikeView = Quaternion.Euler(-12, 0, 0) * Quaternion.Euler(0, 122, 0);
    static readonly Quaternion SideView = Quaternion.Euler(-10, 0, 0) * Quaternion.Euler(0, 108, 0);

    public static void Register()
    {
        foreach (var (name, look) in Motorcycles.Shop)
            Add($"motor_{name}", BikeSize, BikeView,
                (look.Chassis.Fine, Vector3.Zero), (look.FrontWheel.Fine, look.FrontAxle), (look.RearWheel.Fine, look.RearAxle));
        foreach (var (name, model, tilt) in Weapons.Shop)
            Add($"weapon_{name}", WeaponSize, Quaternion.Euler(0, 0, tilt) * SideView, (model, Vector3.Zero));
    }

    static void Add(string name, float size, Quaternion view, params (Model Model, Vector3 Place)[] parts)
    {
        var usual = Preparation.Of(() => new PackedTexture(Portrait.Paint(UsualPixels, view, parts)));
        Sprites.Add(name, new(size), (width, height) => Math.Max(width, height) is > UsualPixels and var pixels
            ? Portrait.Paint(pixels, view, parts)
            : usual.Value.Unpack());
    }
}
