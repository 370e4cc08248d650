/*
 * Supplies the single stop that opens the layout scene, picks the coast template and clicks each
 * of its items.
 */
using Kickstand.Game;

namespace Kickstand.Playtest;

/// <summary>The tour's pictures of the segment layout scene.</summary>
static class ToolStops
{
    public static IEnumerable<Action<Visit>> All() => [Layout];

    static void Layout(Visit visit)
    {
        var game = visit.Game;
        game.StartAt(EditorScene.Name);
        game.Tap("Dropdown");
        visit.Shoot("layout_themes");
        game.Tap("Template/coast");
        game.Step();
        // The list is copied first, since a click may add or remove items while the loop runs.
        foreach (var item in game.All<EditorSceneMapItem>().ToList()) item.OnClick();
        game.Tap("Scrollbar");
        visit.Shoot("layout");
    }
}
