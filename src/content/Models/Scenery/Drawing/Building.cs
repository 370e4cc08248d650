namespace Kickstand.Content;

/// <summary>The parts that roadside structures share. Each stands on the pen, unless it is flat or says otherwise.</summary>
static class Building
{
    /// <summary>How far things reach below their foot, so that they don't float on a slope.</summary>
    public const float Footing = 0.8f;

    extension(Pen pen)
    {
        public void Block(float width, float height, float depth) => pen.At(0, height / 2, 0).Box(width, height, depth);

        /// <summary>The four sides and the top of a square post.</summary>
        public void Post(float width, float height)
        {
            pen.Rooted(height).At(0, height / 2, 0).EachWall(width, width, (side, _) => side.Pane(width, height));
            pen.At(0, height, 0).Turned(90, 0, 0).Pane(width, width);
        }

        /// <summary>
        /// A length of barrier along z, centred on the pen: only its top and sides, since its ends meet the next length.
        /// </summary>
        public void Rail(float width, float height, float length)
        {
            pen.Mirror(side => side.At(-width / 2, 0, 0).Turned(0, 90, 0).Pane(length, height));
            pen.At(0, height / 2, 0).Turned(90, 0, 0).Pane(width, length);
        }

        /// <summary>A block with a footing, darker towards the ground.</summary>
        public void Walls(float width, float height, float depth) =>
            pen.Rooted(height * 0.6f).At(0, -Footing, 0).Block(width, height + Footing, depth);

        /// <summary>A square bar between two points.</summary>
        public void Beam(Vector3 from, Vector3 to, float thickness) =>
            pen.At((from + to) / 2).Turned(Quaternion.Facing(to - from)).Box(thickness, thickness, Vector3.Distance(from, to));

        /// <summary>A triangular prism with its ridge along z.</summary>
        public void Gable(float width, float height, float depth) =>
            pen.Turned(0, 90, 0).Faceted().Extrude(depth, 0, new(-width / 2, 0), new(0, height), new(width / 2, 0));

        /// <summary>Two slabs that lie on a gable of the same measures and overhang it.</summary>
        public void Roof(float width, float height, float depth, float thickness = 0.18f, float eaves = 0.35f)
        {
            var (x, y) = (width / 2 + eaves, -eaves * height * 2 / width);
            pen.Turned(0, 90, 0).Faceted().Extrude(depth + 2 * eaves, 0,
                new(-x, y), new(-x, y + thickness), new(0, height + thickness), new(x, y + thickness), new(x, y), new(0, height));
        }

        /// <summary>An upright rectangle centred on the pen, seen from -z.</summary>
        public void Pane(float width, float height)
        {
            var (x, y) = (width / 2, height / 2);
            pen.Facet(new(-x, -y, 0), new(-x, y, 0), new(x, y, 0), new(x, -y, 0));
        }

        public void Star() => pen.Turned(0, 90, 0).Extrude(0.25f, 0, Outlines.Star(5, 0.9f, 0.42f));

        public void Window(float width, float height, int frame, int glass, float glow = 0.3f)
        {
            pen.At(0, 0, -0.04f).Paint(frame).Glowing(0.5f).Pane(width + 0.24f, height + 0.24f);
            pen.At(0, 0, -0.08f).Paint(glass).Glowing(glow).Pane(width, height);
        }

        /// <summary>Calls for each wall of a block, with a pen at the middle of its foot and the wall's width.</summary>
        public void EachWall(float width, float depth, Action<Pen, float> draw)
        {
            for (var side = 0; side < 4; side++)
                draw(pen.Turned(0, 90 * side, 0).At(0, 0, -(side % 2 == 0 ? depth : width) / 2), side % 2 == 0 ? width : depth);
        }

        /// <summary>Calls for things spaced evenly along x, centred on the pen.</summary>
        public void Row(int count, float spacing, Action<Pen, int> draw)
        {
            for (var n = 0; n < count; n++) draw(pen.At((n - (count - 1) / 2f) * spacing, 0, 0), n);
        }

        /// <summary>A thin convex face that is seen from both sides.</summary>
        public void Leaf(params Vector3[] corners)
        {
            pen.Facet(corners);
            pen.Facet([.. Enumerable.Reverse(corners)]);
        }

        /// <summary>
        /// Spins a (radius, height) profile in gores of alternating colours, as on a parasol. It runs from the bottom up.
        /// </summary>
        public void Gores(int count, int[] colors, params Vector2[] profile)
        {
            var rings = profile.Select(point => Outlines.Ring(point, count)).ToArray();
            foreach (var (low, high) in rings.Zip(rings.Skip(1)))
                for (var n = 0; n < count; n++)
                    pen.Paint(colors[n % colors.Length]).Facet(low[n], low[(n + 1) % count], high[(n + 1) % count], high[n]);
        }

        /// <summary>A tapering column in bands of alternating colours.</summary>
        public void Banded(int bands, float radius, float topRadius, float height, int sides, params int[] colors)
        {
            float RadiusAt(int band) => Scalar.Lerp(radius, topRadius, (float)band / bands);
            Vector3[] Ring(int band) => Outlines.Ring(new(RadiusAt(band), height * band / bands), sides);
            Vector3[] Loop(int band) => [.. Ring(band), Ring(band)[0]];

            for (var n = 0; n < bands; n++) pen.Paint(colors[n % colors.Length]).Sheet(Loop(n + 1), Loop(n));
            pen.Paint(colors[(bands - 1) % colors.Length]).Facet(Ring(bands));
        }

        /// <summary>A cord that sags across x, with things hung evenly along it.</summary>
        public void Garland(float span, float sag, int count, Action<Pen, int> hang)
        {
            Vector3 At(float along) => new(span * (along - 0.5f), -4 * sag * along * (1 - along), 0);

            pen.Tube(0.03f, 3, [.. Enumerable.Range(0, 9).Select(n => At(n / 8f))]);
            for (var n = 0; n < count; n++) hang(pen.At(At((n + 0.5f) / count)), n);
        }

        public void Bunting(float span, params int[] colors) => pen.Garland(span, span / 14, (int)(span * 1.3f), (spot, n) =>
            spot.Paint(colors[n % colors.Length]).Glowing(0.5f).Leaf(new(-0.3f, 0, 0), new(0.3f, 0, 0), new(0, -0.7f, 0)));

        /// <summary>A rough stone, about as high as its radius.</summary>
        public void Boulder(float radius, int seed)
        {
            var random = new Random(seed);
            Vector3[] Ring(float reach, float y) => [.. Outlines.Ring(new(reach, y), 6)
                .Select(point => radius * point * new Vector3(random.Between(0.8f, 1.15f),
                    random.Between(0.9f, 1.1f), random.Between(0.8f, 1.15f)))];

            pen.Faceted().Loft(Ring(0.85f, -0.4f), Ring(1, 0.3f), Ring(0.7f, 0.85f), Ring(0.2f, 1.05f));
        }
    }
}
