/*
 * Puts a segment's two models under a root and adds the colliders: a floor and two unseen side
 * walls. The props get no collider here.
 */
namespace Kickstand.Content;

/// <summary>A length of road: the ground, which takes shadows, and the props, which cast them.</summary>
sealed record Segment(Model Ground, Model Props)
{
    const float Length = Landscape.SegmentLength, FloorWidth = 40, Thickness = 4, WallHeight = 30;

    public void Build(Transform root)
    {
        var road = root.AddChild("road").Show(Ground).Object;
        road.Layer = GameWorldUtils.Layer_Road;
        // Lowered by half its thickness, so that its top is at the road's height, 0.
        road.Add(new BoxCollider(new(FloorWidth, Thickness, Length), new(0, -Thickness / 2, Length / 2)));

        root.AddChild("props").Show(Props).Object.Layer = Scenery.ShadowLayer;
        AddWall(root, "lboundary", -1);
        AddWall(root, "rboundary", 1);
    }

    static void AddWall(Transform root, string name, int side)
    {
        // The inner face stands at HalfWidth, where the kerb begins. The wall spans -4 to 26,
        // starting level with the floor's underside.
        var center = new Vector3(side * (Road.HalfWidth + Thickness / 2), WallHeight / 2 - Thickness, Length / 2);
        var wall = root.AddChild(name, center).Object;
        wall.Layer = GameWorldUtils.Layer_Boundary;
        wall.Add(new BoxCollider(new(Thickness, WallHeight, Length)) { Surface = Surface.Slippery });
    }
}
