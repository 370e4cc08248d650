/*
 * Builds the man-made models of the canyon: shops, signs, a water tower, a diner and the railway
 * trestle. Store is a shared recipe whose name, colour and height vary, and the other models are
 * drawn once each. Fronts face negative z, where signs, doors and porches are placed. Trestle is
 * centred on the road and takes its height from Landscape.CrossingHeight, so its legs, braces and
 * sign move with that value.
 */
using static Kickstand.Content.Desert;

namespace Kickstand.Content;

/// <summary>What people have built in the canyon.</summary>
static class Frontier
{
    const int Teal = 0x27B5B0, Red = 0xE8413C, Lamplight = 0xFFDD7A, Dark = 0x5A3340;

    public static readonly Model[] Stores = [Store("SALOON", Red, 5.8f), Store("BANK", Teal, 5), Store("HOTEL", 0xF2B63C, 6.6f)];

    public static readonly Model CartWheel = new(pen =>
    {
        var wheel = pen.Turned(90, 0, 0).Paint(Cream);
        wheel.Torus(0.8f, 0.09f, 10, 3);
        // Each bar is 1.6 long, the full width of the rim, so three of them make six spokes.
        wheel.Around(3, spoke => spoke.Box(0.08f, 0.08f, 1.6f));
    });

    public static readonly Model WaterTower = new(pen =>
    {
        pen.Paint(Wood).Around(4, side =>
        {
            // The four legs lean inwards from 1.7 to 1.1 and end at height 6, where the tank
            // begins.
            side.Beam(new(1.7f, -0.6f, 1.7f), new(1.1f, 6, 1.1f), 0.26f);
            // Mirroring one slanting beam gives a crossed pair, repeated on each of the four
            // sides.
            side.Mirror(brace => brace.Beam(new(1.55f, 1, 1.55f), new(-1.2f, 5, 1.2f), 0.12f));
        });
        pen.At(0, 6, 0).Banded(5, 2, 1.9f, 2.8f, 10, 0xCF9256, Cream);
        pen.At(0, 8.8f, 0).Paint(Red).Faceted().Cone(2.4f, 1.3f, 10);
    });

    public static readonly Model Billboard = new(pen =>
    {
        pen.Mirror(leg => leg.At(1.8f, -0.5f, 0.3f).Paint(Wood).Block(0.28f, 5, 0.28f));
        pen.At(0, 4.4f, 0).Sign("GO WEST", 0.85f, Teal, Cream);
    });

    public static readonly Model Diner = new(pen =>
    {
        pen.Paint(Teal).Walls(9, 1.1f, 4.4f);
        pen.Paint(Cream).Block(8.9f, 3, 4.3f);
        pen.At(0, 3.2f, 0).Paint(Red).Box(9.8f, 0.7f, 5.2f, 0.25f);
        // The number of windows follows the wall's width at one for each 2 units, rounded down:
        // four on the 8.9 walls and two on the 4.3 walls.
        pen.At(0, 1.9f, 0).EachWall(8.9f, 4.3f, (wall, width) =>
            wall.Row((int)(width / 2), 2, (spot, _) => spot.Window(1.5f, 1.1f, Dark, Lamplight, 1)));
        pen.At(0, 4.5f, 0).Sign("DINER", 0.95f, Cream, Red);
    });

    public static readonly Model DinerSign = new(pen =>
    {
        pen.At(0, -0.5f, 0).Paint(Cream).Block(0.26f, 6, 0.26f);
        pen.At(0, 6, 0).Sign("EAT", 1, Red, Lamplight, 0.8f);
        pen.At(0, 7.8f, 0).Paint(Lamplight).Glowing().Star();
    });

    /// <summary>Carries a railway over the road.</summary>
    public static readonly Model Trestle = new(pen =>
    {
        const float Deck = Landscape.CrossingHeight;
        var timber = pen.Paint(Wood);
        // Ten spans of 5 make a deck 50 long, reaching 25 to each side of the road.
        timber.At(0, Deck - 0.3f, 0).Row(10, 5, (span, _) => span.Paint(Dark).Box(5, 0.6f, 2.6f));
        timber.At(0, Deck - 1, -1.4f).Sign("RED ROCK", 0.7f, Cream, Dark);
        timber.Mirror(side =>
        {
            // A slanting strut supports the deck over the open middle, where the first legs stand
            // 6.8 from the centre to leave room for the road.
            side.Beam(new(6.8f, Deck - 3, -1.1f), new(3.8f, Deck - 0.5f, -1.1f), 0.3f);
            // Puts legs at 6.8, 10.8, 14.8 and 18.8, and the mirror repeats them on the other
            // side. They start at -1 to reach into lowered ground.
            for (var x = 6.8f; x < 22; x += 4)
            {
                side.Beam(new(x, -1, -1.9f), new(x, Deck - 0.5f, -1), 0.42f);
                side.Beam(new(x, -1, 1.9f), new(x, Deck - 0.5f, 1), 0.42f);
                var brace = side.Paint(0xCF9256);
                // Stacks crossed braces in bays 4 wide and 3.8 high. No bay starts within 3 of the
                // deck, so a higher crossing gains rows by itself.
                for (var y = 0.6f; y < Deck - 3; y += 3.8f)
                {
                    brace.Beam(new(x, y, -1.5f), new(x + 4, y + 3.8f, -1.3f), 0.22f);
                    brace.Beam(new(x + 4, y, -1.5f), new(x, y + 3.8f, -1.3f), 0.22f);
                }
            }
        });
    });

    static Model Store(string name, int paint, float height) => new(pen =>
    {
        const float Width = 5.4f, Front = -2.2f;
        // The building is 1.6 lower than its front, so the painted wall stands up as a false
        // front: 5.8 for the saloon hides a body of 4.2. Front is half the body's depth of 4.4,
        // which puts that wall on its face.
        pen.Paint(0xBF8250).Walls(Width - 0.4f, height - 1.6f, 4.4f);
        pen.At(0, 0, Front).Paint(paint).Walls(Width, height, 0.3f);
        pen.At(0, height, Front).Paint(Cream).Block(Width + 0.4f, 0.25f, 0.55f);
        pen.At(0, height - 0.95f, Front - 0.15f).Sign(name, 0.62f, Cream, Dark);
        pen.At(0, 2.8f, Front - 0.8f).Turned(-14, 0, 0).Paint(Wood).Box(Width + 0.3f, 0.15f, 1.6f);
        // The posts stand near the outer edge of the awning, which reaches 1.6 beyond the front,
        // so they appear to carry it.
        pen.At(0, 0, Front - 1.4f).Row(4, 1.7f, (post, _) => post.Paint(Cream).Walls(0.15f, 2.6f, 0.15f));
        // The middle opening, n = 1, is taller and dark to serve as the door, with a lit window on
        // either side.
        pen.At(0, 1.4f, Front - 0.15f)
            .Row(3, 1.7f, (spot, n) => spot.Window(0.9f, n == 1 ? 2 : 1.1f, Cream, n == 1 ? Dark : Lamplight, 0.8f));
    });
}
