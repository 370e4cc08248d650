/*
 * Extends Pen with the colours and parts from which the bikes' draw methods are put together. Each
 * part takes a pen standing at the bike's origin, with z pointing ahead and y up, and places
 * itself from shared points such as SteeringHead, the axle constants and RidingPosition. Parts
 * that come in pairs are drawn once, on the positive x side, and mirrored. A pen that is not fine
 * leaves out the small pieces.
 */
namespace Kickstand.Content;

/// <summary>A motorcycle's two colours.</summary>
readonly record struct Livery(int Paint, int Accent);

/// <summary>The parts that motorcycles share, each drawn where it belongs on the bike.</summary>
static class BikeParts
{
    /// <summary>
    /// BikeLook puts the wheels at these same values, so forks, swing arms and mudguards meet the
    /// wheels only while both use them.
    /// </summary>
    public const float WheelRadius = 0.26f, AxleZ = 0.59f;

    static readonly Vector3 SteeringHead = new(0, 0.82f, 0.35f);

    extension(Pen pen)
    {
        // The gloss stays on every pen derived from this one, until Glossy is called again.
        public Pen Enamel(int rgb) => pen.Paint(rgb).Glossy();

        public Pen Chromed() => pen.Paint(Palette.Chrome).Glossy();

        public Pen Dark() => pen.Paint(0x363B54);

        /// <summary>Handlebars, footpegs and, on a fine model, mirrors.</summary>
        public void Controls(bool hasMirrors = true) => pen.Mirror(side =>
        {
            var (grip, peg) = (RidingPosition.Grip, RidingPosition.Peg);
            side.Chromed().Tube(0.02f, 5, SteeringHead, new(0.13f, grip.Y, 0.28f), grip);
            // A coarse pen gets the handlebar alone, without grips, footpegs or mirrors.
            if (!pen.IsFine) return;

            side.Paint(Palette.Rubber)
                .Tube(0.032f, 6, grip + new Vector3(-0.09f, 0, 0.03f), grip + new Vector3(0.06f, 0, -0.02f));
            side.Dark().Tube(0.024f, 4, peg + new Vector3(-0.17f, 0.12f, 0), peg + new Vector3(-0.09f, -0.02f, 0),
                peg + new Vector3(0.07f, -0.02f, 0));
            if (!hasMirrors) return;

            var mirror = new Vector3(0.29f, 1.11f, 0.35f);
            side.Chromed().Tube(0.01f, 4, new(0.17f, grip.Y, 0.27f), mirror);
            side.Chromed().At(mirror).Forwards().Cone(0.055f, 0.035f, 8, topRadius: 0.02f);
        });

        // The axleZ given here must equal the frame's FrontAxleZ, or the legs end away from the
        // wheel that is seen.
        public void Fork(Color sliders, float axleZ = AxleZ) => pen.Mirror(side =>
        {
            var (top, axle) = (SteeringHead with { X = 0.095f }, new Vector3(0.095f, WheelRadius, axleZ));
            side.Chromed().Tube(0.024f, 6, top, axle);
            // The sliders start 55% of the way down the leg and run 5% past the axle, to a height
            // of 0.232.
            if (pen.IsFine)
                side.Paint(sliders).Glossy().Tube(0.036f, 6, Vector3.Lerp(top, axle, 0.55f), Vector3.Lerp(top, axle, 1.05f));
        });

        public void SwingArm(int springs) => pen.Mirror(side =>
        {
            var axle = new Vector3(0.125f, WheelRadius, -AxleZ);
            side.Paint(Palette.Steel).Tube(0.035f, 4, new(0.11f, 0.32f, -0.15f), axle - new Vector3(0, 0, 0.03f));
            if (pen.IsFine)
                side.Enamel(springs).Tube(0.032f, 6, axle + new Vector3(0.01f, 0.03f, 0.03f), new(0.13f, 0.58f, -0.42f));
        });

        /// <summary>An arch over a wheel, between angles that count up and back from straight ahead.</summary>
        public void Mudguard(float z, float from, float to, float width = 0.17f) =>
            pen.At(0, WheelRadius, z).Scaled(width / 0.08f, 1, 1).Tube(0.04f, 6,
                [.. Outlines.Arc(Vector2.Zero, WheelRadius + 0.035f, from, to, pen.IsFine ? 5 : 3)
                .Select(point => new Vector3(0, point.Y, point.X))]);

        public void Saddle(float back = -0.5f, float width = 0.3f)
        {
            // The height follows the rider's seat. The ribs run from back to front, so back has to
            // stay below -0.26 to keep the second one behind the third, at -0.2.
            var y = RidingPosition.Seat.Y - 0.045f;
            pen.Hull(8, new(back, y + 0.03f, width * 0.6f, 0.07f), new(back + 0.06f, y + 0.02f, width, 0.13f),
                new(-0.2f, y, width, 0.11f), new(0.02f, y + 0.01f, width * 0.55f, 0.09f));
        }

        public void Engine(params float[] cylinderTilts)
        {
            var block = pen.At(0, 0.3f, 0.03f);
            block.Paint(Palette.Steel).Box(0.25f, 0.2f, 0.42f, 0.04f);
            if (pen.IsFine) block.Chromed().At(0, 0, -0.07f).Sideways().Cylinder(0.08f, 0.3f);
            foreach (var tilt in cylinderTilts)
            {
                // Turning before the next At makes the barrel and its fins lean together about the
                // crankcase, so tilts of -26 and 26 give a V.
                var cylinder = block.At(0, 0, 0.03f).Turned(tilt, 0, 0);
                cylinder.Dark().At(0, 0.18f, 0).Box(0.17f, 0.22f, 0.13f);
                // The test for a fine pen sits in the loop's condition, so a coarse pen draws no
                // fins. A fine one puts them at 0.15, 0.2 and 0.25 up the barrel.
                for (var fin = 0; pen.IsFine && fin < 3; fin++)
                    cylinder.Chromed().At(0, 0.15f + fin * 0.05f, 0).Box(0.23f, 0.02f, 0.17f);
            }
        }

        /// <summary>A pipe that swells into a silencer over its last stretch.</summary>
        public void Exhaust(float radius, params Vector3[] path)
        {
            // The path needs at least two points, or the index fails. With just two, the silencer
            // is drawn without a pipe.
            var (from, to) = (path[^2], path[^1]);
            if (pen.IsFine && path.Length > 2) pen.Tube(0.026f, 5, path[..^1]);
            var (silencer, length) = (pen.At(from).Turned(Quaternion.Facing(to - from)), Vector3.Distance(from, to));
            // The first radius equals the pipe's 0.026, so the two join without a step. The full
            // radius is reached at 40% of the length.
            silencer.Forwards().Lathe(8, new(0.026f, 0), new(radius, length * 0.4f), new(radius, length));
            // The dark mouth sits 0.002 beyond the end so that the two surfaces don't coincide,
            // and drops the gloss that the caller's pen may carry.
            silencer.Paint(Palette.Rubber).Glossy(0).At(0, 0, length + 0.002f).Dot(radius * 0.7f, 8);
        }

        public void Headlamp(float y, float z, float radius)
        {
            var lamp = pen.At(0, y, z).Forwards();
            lamp.Lathe(14, new(radius * 0.5f, -radius), new(radius, -radius * 0.4f), new(radius, 0));
            lamp.Paint(0xFFF6C9).Glowing().Cone(radius * 0.82f, radius * 0.25f, 14, topRadius: radius * 0.45f);
        }

        /// <summary>The red lamp, with a number plate and indicators under it.</summary>
        public void TailLamp(float y, float z)
        {
            var tail = pen.At(0, y, z);
            // This replaces the faint glow that BikeLook gives its pens, and is stored as 229 of
            // 255. The plate below keeps the faint one.
            tail.Paint(0xFF2438).Glowing(0.9f).Box(0.15f, 0.065f, 0.06f, 0.015f);
            tail.Paint(0xFFF6DC).At(0, -0.1f, -0.025f).Turned(18, 0, 0).Box(0.16f, 0.1f, 0.012f);
            if (pen.IsFine) tail.Paint(Palette.Video).Glowing(0.7f).Mirror(side => side.At(0.125f, -0.02f, 0).Ball(0.03f, 5));
        }

        // The screen is shaped lying along z and then stood up: a rake of 40 turns it by -130
        // degrees, which is upright and 40 more towards the rider.
        public void Windscreen(float y, float z, float width, float height, float rake) =>
            pen.Paint(0xA8E8FF).Glossy().Glowing(0.25f).At(0, y, z).Turned(-90 - rake, 0, 0)
                .Hull(8, new(0, 0, width, 0.07f), new(height * 0.7f, 0, width * 0.95f, 0.04f),
                new(height, 0, width * 0.55f, 0.015f));
    }
}
