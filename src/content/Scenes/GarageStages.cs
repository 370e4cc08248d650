/*
 * Registers both garages through one generic Build, which differs only in the scene component, the
 * camera's eye and focus, and the method that furnishes the room. It sets up the camera and the
 * light, furnishes, builds the interface, and adds the scene component last, when everything is in
 * place. The scene object takes the name of the component's type, the same name the scene is
 * registered under.
 */
namespace Kickstand.Content;

/// <summary>The scenes of the two garages. The camera looks along +z at a stand on the origin.</summary>
static class GarageStages
{
    const float FieldOfView = 44;

    static readonly Sky Lamplight = new()
    {
        SunDirection = new Vector3(-0.3f, 0.75f, -0.6f).Normalized,
        SunLight = new(0.54f, 0.48f, 0.38f),
        SkyLight = new(0.68f, 0.68f, 0.74f),
        GroundLight = new(0.56f, 0.5f, 0.5f),
    };

    public static void Register()
    {
        // The lower focus tips this camera down by about 15 degrees, (1.75 - 0.24) / 5.6, against
        // about 8 for the weapons.
        Scenes.Add(nameof(MotorcycleScene), () => Build<MotorcycleScene>(new(0, 1.75f, -5.6f), new(0, 0.24f, 0), Workshop.Build));
        Scenes.Add(nameof(WeaponScene), () => Build<WeaponScene>(new(0, 1.75f, -5.5f), new(0, 0.95f, 0), Armoury.Build));
    }

    static void Build<T>(Vector3 eye, Vector3 focus, Action<Transform> furnish) where T : SceneBase, new()
    {
        var root = new SceneObject(typeof(T).Name).Transform;
        var art = root.AddChild("Art3D");
        var camera = art.AddChild("MainCamera", eye);
        // Aims from the position given just above, so the eye has to be set first.
        camera.LookAt(focus);
        camera.Object.Add(new Camera { Background = Texts.Contour });
        camera.Object.Add(new SteadyWidth(FieldOfView));
        // The sky is static and not part of the scene, so it is set each time a garage is built.
        Atmosphere.Sky = Lamplight;
        furnish(art);

        BuildInterface(Pages.CreateCanvas(root));
        root.Object.Add<T>();
    }

    static void BuildInterface(Rect canvas)
    {
        canvas.Layer("FullScreenEvent").With(new ZuiEvent());
        var page = canvas.SafeLayer("Page");
        page.SlidingButton("goback", "back");
        page.Outlined("name", 64, 640).Top(128);
        page.Add("tagBox").Top(248);
        Arrow(page, "leftArrow", "arrow_left").Left(Pages.Margin);
        Arrow(page, "rightArrow", "arrow_right").Right(Pages.Margin);
        page.Layer("BottomPage").WithGroup();
        canvas.Layer("PopupLayer");
    }

    /// <summary>
    /// Sets the height only, 168 below the middle; the caller then pins the arrow to its side.
    /// </summary>
    static Rect Arrow(Rect page, string name, string icon) => page.IconButton(name, icon).At(0, -168);
}
