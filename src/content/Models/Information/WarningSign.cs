namespace Kickstand.Content;

/// <summary>The exclamation mark over a walker. It is round, so it reads the same whichever way he turns.</summary>
static class WarningSign
{
    const float Hover = 2.45f;

    static readonly Model Shape = new(pen =>
    {
        var red = pen.At(0, Hover, 0).Paint(0xFF2D44).Glowing(0.75f).Glossy().Smooth();
        red.Ball(0.15f, 8);
        red.Lathe(8, new(0.04f, 0.22f), new(0.1f, 0.26f), new(0.21f, 0.85f), new(0.16f, 0.98f), new(0, 1.03f));
    });

    public static void Register() => Templates.Add("Entities/Information/warning", root => root.Show(Shape));
}
