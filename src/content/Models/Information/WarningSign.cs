namespace Kickstand.Content;

/// <summary>The warning triangle over a walker. Its three colours stand out from any scenery, by day and by night.</summary>
static class WarningSign
{
    const float Hover = 2.85f;

    static readonly Vector2[] Triangle = [new(0, 0.85f), new(0.8f, -0.5f), new(-0.8f, -0.5f)];

    static readonly Model Shape = new(pen =>
    {
        pen.Paint(Texts.Contour).Face(Triangle.AtDepth(0));
        pen.Paint(0xFFE11F).Face(Triangle.Inset(0.08f).AtDepth(0));
        pen.Paint(0xE81E3C).Face(new(-0.11f, 0.38f, 0), new(0.11f, 0.38f, 0), new(0.06f, -0.1f, 0), new(-0.06f, -0.1f, 0));
        pen.Paint(0xE81E3C).At(0, -0.25f, 0).Dot(0.095f, 6);
    }, Sprays.Sheer);

    public static void Register() => Templates.Add("Entities/Information/warning",
        root => root.AddChild("sign", new(0, Hover, 0)).Show(Shape).Object.Add<FacingSign>());
}
