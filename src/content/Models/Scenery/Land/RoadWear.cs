/*
 * Lays a patch, a crack, a manhole and either a word or a second crack on the road, then strews
 * flecks between the painted lines. Lying turns the pen so that its y runs along the road and its
 * -z points up, which is why details are raised by a negative Lift. The highest, the manhole's
 * slots, reach 0.024, below the chequers that Gates paints at 0.03.
 */
namespace Kickstand.Content;

/// <summary>What time has left on one segment's asphalt. It shows speed, and is too faint to be taken for a hazard.</summary>
sealed class RoadWear(Pen pen, Color asphalt, Random random)
{
    const int Flecks = 110;
    const float Length = Landscape.SegmentLength, Lift = 0.006f, Reach = Road.HalfWidth - 0.5f;

    public void Draw(string word)
    {
        var shift = random.Next(4);
        // Lane and distance each step through four values, so no two marks share either. With a
        // shift of 0, x is -3.75, -1.25, 1.25 and 3.75, and z starts from 5, 32, 23 and 14.
        Pen Place(int n) => Lying((n + shift) % 4 * Road.Lane - 1.5f * Road.Lane, 5 + n * 3 % 4 * 9 + random.Between(0, 2), 2);

        Patch(Place(0));
        Crack(Place(1));
        Manhole(Place(2));
        // Dividing by the length keeps any word less than 2 wide, within a lane of 2.5.
        if (shift == 0) Place(3).Scaled(1, 4, 1).Paint(asphalt.Lighter(0.55f)).Write(word, 2f / word.Length);
        else Crack(Place(3));
        for (var n = 0; n < Flecks; n++) Fleck();
    }

    /// <summary>A pen whose x and y lie on the road. Higher layers cover lower ones.</summary>
    Pen Lying(float x, float z, int layer) => pen.At(x, layer * Lift, z).Turned(90, 0, 0);

    void Fleck()
    {
        var (x, size) = (random.Between(0.3f, Reach), random.Between(0.025f, 0.06f));
        // Keeps flecks off the lane marks, so fewer than Flecks may be drawn.
        if (MathF.Abs(x - Road.Lane) < 0.15f) return;

        Lying(x * random.OneOf(-1, 1), random.Between(0.5f, Length - 0.5f), 1)
            .Paint(random.OneOf(asphalt.Lighter(0.13f), asphalt.Darker(0.11f)))
            .Facet(new(-size, 0, 0), new(0, 4 * size, 0), new(size, 0, 0), new(0, -4 * size, 0));
    }

    void Patch(Pen spot)
    {
        spot.Paint(asphalt.Darker(0.07f)).Pane(1.3f, 2.2f);
        spot.At(0.4f, 1.1f, -Lift).Paint(asphalt.Lighter(0.04f)).Pane(0.9f, 1.2f);
    }

    void Manhole(Pen spot)
    {
        spot.Paint(asphalt.Lighter(0.12f)).Facet(Outlines.Arc(default, 0.5f, 330, 0, 11).AtDepth(0));
        spot.Paint(asphalt.Darker(0.14f)).Facet(Outlines.Arc(default, 0.42f, 330, 0, 11).AtDepth(-Lift));
        spot.At(0, 0, -2 * Lift).Paint(asphalt.Lighter(0.06f))
            .Row(3, 0.2f, (slot, n) => slot.Pane(0.07f, n == 1 ? 0.62f : 0.46f));
    }

    void Crack(Pen spot)
    {
        const int Kinks = 7;
        Vector3[][] rows = [.. Enumerable.Range(0, Kinks + 1).Select(n =>
        {
            // The sine is zero at the first and last row, so the crack tapers to a point at both
            // ends.
            var (middle, half) =
                (new Vector3(random.Between(-0.3f, 0.3f), (n - Kinks / 2f) * 0.55f, 0), 0.045f * Scalar.Sin(180f * n / Kinks));
            return new[] { middle - Vector3.Right * half, middle + Vector3.Right * half };
        })];
        spot.Paint(asphalt.Darker(0.2f)).Sheet(rows);
    }
}
