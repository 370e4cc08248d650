/*
 * Resolves name patterns to templates, photographs each at the wanted ages and from the wanted
 * sides, and saves the pictures as one sheet. Run checks the names, sets the sky and screen size,
 * and then calls Show for each template. Show creates the subject, advances the game, measures the
 * cost, and has the Studio aim the camera before each picture. The Studio and sheet are shared by
 * all templates, so each subject is removed before the next one comes.
 */
using System.IO.Enumeration;
using Kickstand.Config;
using Kickstand.Game;

namespace Kickstand.Playtest;

/// <summary>Photographs templates for a contact sheet.</summary>
sealed record Viewing(string[] Patterns, string Output)
{
    const int SheetWidth = 1700;

    // Pitch and yaw: the front quarter, the right side, the rear quarter from above, and the front.
    static readonly Vector2[] Sides = [new(18, 220), new(4, 270), new(28, 25), new(8, 180)];

    public bool IsChase { get; init; }
    public string? Sky { get; init; }
    public int? SideCount { get; init; }
    public int TileSize { get; init; }
    public float Zoom { get; init; }

    /// <summary>The ages, in seconds, at which each template is shown.</summary>
    public float[] Times { get; init; } = [];

    /// <summary>False when a name matches nothing.</summary>
    public bool Run(Session game)
    {
        // Gathers all the unknown names first, so that one run reports them together and draws
        // nothing.
        var unknown = Patterns.Where(pattern => !Matches(pattern).Any()).ToList();
        if (Sky != null && Resources.TryLoad<Sky>(Sky) == null) unknown.Add(Sky);
        foreach (var name in unknown) Console.Error.WriteLine($"Nothing is called \"{name}\".");
        if (unknown.Count > 0) return false;

        // Overlapping patterns may find the same path twice; it is drawn once.
        var paths = Patterns.SelectMany(Matches).Distinct().ToList();
        if (Sky != null) SetSky(Sky);
        if (!IsChase && !paths.Exists(Templates.IsPanel)) Screen.Resize(TileSize, TileSize);

        var (studio, sheet) = (new Studio(), new ContactSheet());
        // Fewer sides as the sheet grows: 4 for up to 4 templates, 2 for 5 to 10, and 1 beyond
        // that or with several times. A given side count replaces this but is still clamped to 1
        // to 4.
        var fitting = Times.Length > 1 || paths.Count > 10 ? 1 : paths.Count > 4 ? 2 : 4;
        var sides = IsChase ? 1 : Math.Clamp(SideCount ?? fitting, 1, Sides.Length);
        foreach (var path in paths) Show(game, path, studio, sheet, Templates.IsPanel(path) ? 1 : sides);
        // Pictures 420 wide give 1700 / 420 = 4 columns; a screen wider than 1700 still gets one.
        sheet.Save(Output, columns: Math.Max(1, SheetWidth / (int)Screen.Width));
        return true;
    }

    /// <summary>
    /// The pattern must cover the whole path, ignoring case, and * also runs across slashes.
    /// </summary>
    static IEnumerable<string> Matches(string pattern) =>
        Templates.Paths.Where(path => FileSystemName.MatchesSimpleExpression(pattern, path));

    /// <summary>A theme's sky comes with that theme's fog.</summary>
    static void SetSky(string path)
    {
        Atmosphere.Sky = Resources.Load<Sky>(path)!;
        if (ThemeTemplate.Dic().Values.FirstOrDefault(row => row.skybox == path) is { } theme)
            new Theme(theme, 0).SetupGlobalEnvironment();
    }

    void Show(Session game, string path, Studio studio, ContactSheet sheet, int sides)
    {
        var subject = Templates.Instantiate(path, Templates.IsPanel(path) ? studio.Canvas : null)!;
        studio.MakeRoomFor(subject);
        var age = 0f;
        foreach (var time in Times.Order())
        {
            // Times are ages since creation, so only the difference is run: 0, 1 and 2.5 advance
            // the game by 0, 1 and 1.5. Sorting keeps these steps from going backwards.
            game.Run(time - age);
            age = time;
            // A subject may end itself while the game runs, as a finished effect can; its later
            // pictures are then skipped.
            if (!subject.IsAlive()) return;

            var cost = Templates.IsPanel(path) ? CostOfInterface() : CostOf(subject);
            Console.WriteLine($"{path}: {cost}");
            foreach (var side in Sides[..sides])
            {
                if (IsChase || Templates.IsPanel(path)) studio.Chase();
                else studio.Frame(subject, side, Zoom);
                sheet.Add(game.Look(), $"{subject.Name}{(time > 0 ? $" at {time} s" : "")}: {cost}");
            }
        }
        subject.DestroyNow();
    }

    /// <summary>
    /// Rebuilds the draw list first so that the counts match the present interface; three vertices
    /// make a triangle.
    /// </summary>
    static FrameCost CostOfInterface()
    {
        UIDrawList.Build();
        return new(UIDrawList.Vertices.Length / 3, UIDrawList.Batches.Length);
    }

    /// <summary>
    /// Counts enabled renderers only. Those that aren't a MeshRenderer add to the second number but
    /// not to the triangles.
    /// </summary>
    static FrameCost CostOf(SceneObject subject)
    {
        var renderers = subject.GetAllInChildren<Renderer>().FindAll(renderer => renderer.Enabled);
        return new(renderers.OfType<MeshRenderer>().Sum(renderer => renderer.Mesh.TriangleCount), renderers.Count);
    }
}
