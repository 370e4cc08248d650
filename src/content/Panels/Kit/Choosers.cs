/*
 * Builds a push button, a drop-down list and a scrollbar out of kit pictures, then hands the
 * label, list or handle to the engine component that drives it. Dropdown prepares a hidden, empty
 * list and passes AddOption along with it, which adds one row for a given text. PlainButton
 * borrows its face from Buttons, but writes literal text into the caption.
 */
namespace Kickstand.Content;

/// <summary>The engine's plain controls in the kit's skin. They make no sound, and serve the developers' tools.</summary>
public static class Choosers
{
    const float RowHeight = 88;

    extension(Rect parent)
    {
        public Rect PlainButton(string name, ButtonStyle style, string? icon, string text, float width = 280, float height = 96)
        {
            var button = parent.Add(name, width, height).WithPicture(style.Sprite).With(new Button());
            button.Face(style, "Text", icon).Saying(text);
            return button;
        }

        /// <summary>Its list opens below it, so it must come after whatever the list should cover.</summary>
        public Rect Dropdown(string name, float width, float height = 88)
        {
            var box = parent.Add(name, width, height).WithPicture(ButtonStyle.Blue.Sprite);
            // The right inset of 72 clears the arrow, which is 40 wide and sits 24 from the edge,
            // leaving 8 between them.
            var caption = box.Outlined("Label", 34, edge: ButtonStyle.Blue.Edge).StretchX(28, 72).Shifted(0, Buttons.FaceLift);
            box.Icon("Arrow", "arrow_right", 40).Right(24).Shifted(0, Buttons.FaceLift).Turned(-90);

            var list = box.Grid("Template", 1, width, RowHeight, spacing: 0).Sized(width, 0).Top(height + 8);
            // With its pivot on the top edge, the list grows downwards as rows raise its height
            // from 0.
            list.Pivoted(0.5f, 1).Change<GridLayout>(grid => grid.FitsHeight = true).WithPicture("popup").Hidden();
            return box.With(new Dropdown(caption.Aligned(Align.Start).Require<Label>(), list, AddOption));
        }

        /// <summary>An upright track with a knob.</summary>
        public Rect Scrollbar(string name)
        {
            var track = parent.Add(name, 64, 400);
            track.Plate("track", 24, 0, Plates.Glass, radius: 12).StretchY(20, 20);
            return track.With(new Scrollbar(track.Icon("Handle", "slider_knob", 64)));
        }
    }

    static Rect AddOption(Rect list, string text)
    {
        var row = list.Add(text);
        if (row.SiblingIndex > 0) row.Add("rule", 0, 3).Top().StretchX(20, 20).WithPicture(null, Palette.Row);
        row.Heading("Item", 34).StretchX(28, 28).Aligned(Align.Start).Saying(text);
        return row;
    }
}
