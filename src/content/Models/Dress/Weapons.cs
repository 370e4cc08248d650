/*
 * Turns the drawings of Clubs and Guns into models and registers a template for each, along with
 * the boot shown for the kick. Two tables hold a name, a model and a colour, and Register walks
 * them: Club adds a trail sized to the mesh, and Gun adds a switched-off flash at the muzzle. Shop
 * reads the same tables, so a new row appears there as well as among the templates.
 */
namespace Kickstand.Content;

/// <summary>The weapons' templates: clubs carry a "trail" and guns a "fire".</summary>
static class Weapons
{
    const string Folder = "Entities/Dress/Weapon/";

    static readonly DetailedModel Boot = Drawn(Clubs.Boot);

    // The garage spins a club about z, so the boot stands along it there.
    static readonly Model ShowBoot = new(pen => Clubs.Boot(pen.Forwards()));

    /// <summary>
    /// The name serves both as the template's path under Folder and as the shop's name, so renaming
    /// a row changes both.
    /// </summary>
    static readonly (string Name, DetailedModel Model, int Trail)[] AllClubs =
    [
        ("bat", Drawn(Clubs.Bat), 0xFFF3C4), ("pan", Drawn(Clubs.Pan), 0xFFFFFF), ("fish", Drawn(Clubs.Fish), 0x8FE3FF),
        ("wrench", Drawn(Clubs.Wrench), 0xFFC266), ("mallet", Drawn(Clubs.Mallet), 0xFFE14D),
        ("stopsign", Drawn(Clubs.StopSign), 0xFF8791),
    ];

    static readonly (string Name, DetailedModel Model, int Flash)[] AllGuns =
    [
        ("pistol", Drawn(Guns.Pistol), 0xFFB52E), ("blaster", Drawn(Guns.Blaster), 0x2EE6FF),
        ("minigun", Drawn(Guns.Minigun), 0xFF8A1F),
    ];

    /// <summary>Every weapon of the shop by name, with the degrees by which its icon holds it up.</summary>
    public static IEnumerable<(string Name, Model Model, float Tilt)> Shop =>
    [
        ("kick", Boot.Fine, 18),
        .. AllClubs.Select(club => (club.Name, club.Model.Fine, 45f)),
        .. AllGuns.Select(gun => (gun.Name, gun.Model.Fine, 22f)),
    ];

    public static void Register()
    {
        Templates.Add(Folder + "shoes", root => root.Show(ShowBoot));
        foreach (var (name, model, trail) in AllClubs)
            Templates.Add(Folder + name, root => Club(root, model, Color.Hex(trail)));
        foreach (var (name, model, flash) in AllGuns)
        {
            // Built here and not in the callback, so that copies of a gun share one flame model.
            var flame = MuzzleFlash.Flame(Color.Hex(flash));
            Templates.Add(Folder + name, root => Gun(root, model, flame));
        }
    }

    static DetailedModel Drawn(Action<Pen> draw) => new(pen => draw(pen.Glowing(RiderMesh.Cheer)));

    static void Club(Transform root, DetailedModel model, Color trail)
    {
        // The trail scales with the drawn length: the bat reaches 0.78, which puts the trail's
        // node at 0.351 and gives a Tip of 0.468. The fine mesh is measured, so the level of
        // detail shown makes no difference.
        var reach = model.Fine.Mesh.Bounds.Max.Z;
        model.ShowOn(root).AddChild("trail", new(0, 0, 0.45f * reach))
            .Object.Add(new Trail { Tip = new(0, 0, 0.6f * reach), Color = trail, Lifetime = 0.11f });
    }

    static void Gun(Transform root, DetailedModel model, Model flame)
    {
        var muzzle = new Vector3(0, Guns.MuzzleHeight, model.Fine.Mesh.Bounds.Max.Z);
        var fire = model.ShowOn(root).AddChild("fire", muzzle).Show(flame).Object;
        fire.Add<MuzzleFlash>();
        // The object starts switched off; switching it on is what fires the flash, through
        // MuzzleFlash.OnEnable.
        fire.SetActive(false);
    }
}
