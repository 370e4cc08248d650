using System.Text.Json.Nodes;

namespace Kickstand.Game;

/// <summary>The finish line. The mesh on its root is the banner, which reads in the device's language.</summary>
public sealed class MapElementTerminal : MapElement
{
    const string BannerPathKey = "@110001";

    public override MapElementType type => MapElementType.Terminal;
    public override string resPathPrefix => Folder + "Terminal/";

    public override void Serialize(JsonObject record)
    {
        base.Serialize(record);
        var banner = Require<MeshRenderer>();
        banner.Material = banner.Material with { Texture = Resources.Load<Texture>(GameManager.GetText(BannerPathKey)) };
    }
}
