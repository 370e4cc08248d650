/*
 * Draws small scenes with the real renderer and checks the resulting pixels. Each test sets up a
 * camera and plainly coloured shapes inside Phone.Once, then calls game.Look for a picture.
 * AssertMiddle compares the one pixel at 270,480, while MiddleOf finds where a colour lies, to be
 * held against Camera.WorldToScreen or worked-out numbers.
 */
using Kickstand.Content;

namespace Kickstand.Tests;

/// <summary>Looks at the pixels of the real renderer.</summary>
public class PictureTests
{
    static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);
    static readonly Material Flat = new() { IsLit = false };

    [Fact]
    public void Things_are_drawn_where_the_camera_projects_them_however_the_road_bends() => Phone.Once(game =>
    {
        var camera = AddCamera(new(0, 4, -7), pitch: 15);
        Atmosphere.FogRange = (200, 300);
        var marker = AddBlock(new(2, 1, 5), Red);
        Assert.True(MiddleOf(Red, game.Look()).X > Screen.Width * 0.6f, "+x is to the right");

        // The last lies far outside the picture until the bend brings it in.
        ShaderGlobals.SetFloat(WorldBend.Y, -14);
        (Vector3, float, float)[] cases = [(new(-2, 3, 20), 0.5f, 0.4f), (new(35, 0, 70), -0.5f, -0.3f)];
        // WorldToScreen has to bend a place just as the shaders bend the block drawn there, so
        // both bend values are set anew for each case.
        foreach (var (place, turn, hill) in cases)
        {
            marker.Position = place;
            ShaderGlobals.SetFloat(WorldBend.X, turn);
            ShaderGlobals.SetFloat(WorldBend.Z, hill);
            Assert.InRange(Vector2.Distance(MiddleOf(Red, game.Look()), camera.WorldToScreen(place).XY), 0, 1.5f);
        }
    });

    [Fact]
    public void Surfaces_cover_blend_and_dissolve_by_depth_and_material() => Phone.Once(game =>
    {
        var camera = AddCamera(new(0, 0, -5));
        var glass = AddBlock(Vector3.Zero, Blue with { A = 0.5f }, Material.Translucent);
        var wall = AddBlock(new(0, 0, 3), Red);
        AssertMiddle(game, new(0.5f, 0, 0.5f));

        // The negative scale reverses the winding, which one-sided drawing must allow for. The
        // expected colour is a sum, all of the red plus 1 * 0.5 blue; a second layer of faces
        // would bring blue to 1.
        glass.LocalScale = new(-1, 1, 1);
        glass.Require<Renderer>().Material = Material.Radiant with { IsTwoSided = false };
        AssertMiddle(game, new(1, 0, 0.5f));

        wall.Position = new(0, 0, -2);
        AssertMiddle(game, Red);

        // What comes within the clearance fades away, and what is beyond it stays.
        camera.Clearance = 4.8f;
        // From the camera at z -5 the wall's middle is 3 away and the glass's 5, on either side of
        // 4.8.
        AssertMiddle(game, new(0, 0, 0.5f));

        // Left at 4.8, the clearance would hide the wall by itself and the layer check would prove
        // nothing.
        camera.Clearance = 0;
        glass.Object.DestroyNow();
        wall.Object.Layer = 5;
        camera.CullingMask = ~(1 << 5);
        AssertMiddle(game, Color.Black);

        // At the end of the fog a thing has become whatever is behind it.
        (wall.Object.Layer, wall.Position, camera.Background) = (0, new(0, 0, Atmosphere.FogRange.End - 4.51f), Green);
        // The near face is 0.5 before the block's middle and the camera 5 behind the origin, so
        // the distance is End - 4.51 - 0.5 + 5, just 0.01 short of full fog.
        AssertMiddle(game, Green);
    });

    [Fact]
    public void A_plan_taken_from_above_shades_the_ground_below_and_repeats_down_the_road() => Phone.Once(game =>
    {
        const int Casters = 9;
        // With a half height of 10 and a target half as wide as high, this view covers x -5 to 5
        // and z 10 to 30. The width, height and offset set below must describe the same rectangle.
        var plan = AddCamera(new(0, 50, 20), pitch: 90);
        (plan.OrthographicSize, plan.CullingMask, plan.Background, plan.Target) = (10, 1 << Casters, Color.White, new(64, 128));
        AddBlock(new(3, 1, 14), Blue).Object.Layer = Casters;
        ShaderGlobals.SetTexture("_Global_ShadowMap", plan.Target);
        ShaderGlobals.SetFloat("_Global_ShadowMap_Width", 10);
        ShaderGlobals.SetFloat("_Global_ShadowMap_Height", 20);
        ShaderGlobals.SetFloat("_Global_ShadowMap_Offset", 10);
        new SceneObject("road").Transform
            .Show(new(pen => pen.Paint(Color.White).Patch(10, 100), Flat with { TakesShadowMap = true }));

        var camera = AddCamera(new(0, 20, 32), pitch: 90);
        // The plan repeats after 20 units: z 34 gives (34 - 10) / 20 = 1.2, the same row as 0.2
        // for the block at 14.
        Assert.InRange(Vector2.Distance(MiddleOf(Blue, game.Look()), camera.WorldToScreen(new(3, 0, 34)).XY), 0, 4);
        // x is (3 + 5) / 10 of 100 pixels, and y is (14 - 10) / 20 of 200.
        Assert.InRange(Vector2.Distance(MiddleOf(Blue, plan.Snapshot(100, 200)), new(80, 40)), 0, 1);
    });

    [Fact]
    public void Bones_move_their_vertices_and_all_ground_shadows_are_one_draw() => Phone.Once(game =>
    {
        var camera = AddCamera(new(0, 4, -7), pitch: 15);
        var figure = new SceneObject("figure").Transform;
        Transform[] bones = [figure.AddChild("hip"), figure.AddChild("hand")];
        var mesh = new Model(pen => pen.OnBone(1).Paint(Red).Ball(0.3f)).Mesh;
        figure.Object.Add(new SkinnedRenderer(mesh, figure, bones) { Material = Flat });
        bones[1].Position = new(-1, 2, 1);
        for (var n = 0; n < 10; n++) figure.AddChild("walker", new(1, 0, n)).Object.Add(new GroundShadow(1, 1));

        var picture = game.Look(out var cost);
        Assert.InRange(Vector2.Distance(MiddleOf(Red, picture), camera.WorldToScreen(bones[1].Position).XY), 0, 3);
        // One draw for the ball, one for the ten shadows together.
        Assert.Equal(2, cost.Draws);
    });

    [Fact]
    public void The_vignette_darkens_the_worlds_corners_but_not_its_middle_or_the_interface() => Phone.Once(game =>
    {
        var camera = AddCamera(Vector3.Zero);
        camera.Background = Color.White;
        camera.Object.Add(new Vignette { Intensity = 4, Blur = 0.5f, BlurSpread = 3, ChromaticAberration = 8 });
        var badge = Rect.Create("badge", Canvas.Create("Canvas"));
        (badge.Size, badge.Position) = (new(40), new(30, 900, 0));
        badge.Object.Add(new Picture { Color = Red });

        var picture = game.Look();
        Assert.Equal(Color.White, picture[270, 480]);
        Assert.InRange(picture[5, 5].R, 0.2f, 0.6f);
        // Though near a corner, the badge must keep its red to within the 0.03 of IsLike.
        Assert.InRange(Vector2.Distance(MiddleOf(Red, picture), new(30, 900)), 0, 1);
    });

    static Camera AddCamera(Vector3 position, float pitch = 0)
    {
        var camera = new SceneObject("camera").Add(new Camera { Background = Color.Black });
        (camera.Transform.Position, camera.Transform.Euler) = (position, new(pitch, 0, 0));
        return camera;
    }

    static Transform AddBlock(Vector3 position, Color color, Material? material = null)
    {
        var block = new SceneObject("block").Transform.Show(new(pen => pen.Paint(color).Box(1, 1, 1), material ?? Flat));
        block.Position = position;
        return block;
    }

    /// <summary>
    /// Alpha is left out of the comparison.
    /// </summary>
    static bool IsLike(Color a, Color b) => Vector3.Distance(a.Vector.AsVector3(), b.Vector.AsVector3()) < 0.03f;

    static void AssertMiddle(Session game, Color expected)
    {
        var seen = game.Look()[270, 480];
        Assert.True(IsLike(expected, seen), $"Expected {expected.Vector}, saw {seen.Vector}");
    }

    /// <summary>
    /// Averages the places of all matching pixels, so a second patch of the colour would pull the
    /// result away. The added half leads from a pixel's corner to its centre.
    /// </summary>
    static Vector2 MiddleOf(Color color, Texture picture)
    {
        var spots = Enumerable.Range(0, picture.Pixels.Length)
            .Select(n => (Y: n / picture.Width, X: n % picture.Width))
            .Where(spot => IsLike(picture[spot.X, spot.Y], color)).ToList();
        Assert.NotEmpty(spots);
        return new Vector2((float)spots.Average(spot => spot.X), (float)spots.Average(spot => spot.Y)) + new Vector2(0.5f);
    }
}
