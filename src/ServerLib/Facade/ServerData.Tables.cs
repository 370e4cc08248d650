/*
 * Keeps the drop and lottery tables of the latest packages as static state. TakeTables reads each
 * one through Table, whose null for an absent key makes the ?? keep the table already held. The
 * assignments run one after another, so a bad cell throws with the earlier tables already replaced
 * and the later ones untouched.
 */
namespace Kickstand.ServerLib;

// A package replaces the tables that it carries and leaves the others.
public static partial class ServerData
{
    public static int xmlConfigVerCode, dropPetDistance, dropCardDistanceMin, dropCardDistanceMax, randomCardNum;

    /// <summary>Every named parameter that any package has carried, with its latest value.</summary>
    public static Dictionary<string, string> Dynamicparams { get; } = [];

    public static int[][] TresureBoxDropTable1 { get; private set; } = [];
    public static int[][] TresureBoxDropTable2 { get; private set; } = [];
    public static int[][] TresureBoxDropTable3 { get; private set; } = [];
    public static int[] TresureBoxNumTable { get; private set; } = [];
    public static Item?[] TresureBoxItemTable { get; private set; } = [];
    public static float[] lotteryProperties { get; private set; } = [];
    public static List<string> initAddPages { get; internal set; } = [];
    public static bool isShowResurrectCloseBtn { get; internal set; }

    /// <exception cref="FormatException">A table holds something other than integers.</exception>
    internal static void TakeTables(JsonObject package)
    {
        // Without a "dropList" this is null, every Table call on it gives null, and all five
        // treasure box tables stay as they are.
        var drops = SDKUtils.GetVal<JsonObject>(package, "dropList");
        EngineLog.Info($"dropList:{drops?.ToText()}");
        TresureBoxDropTable1 = Table(drops, "rate1", Row) ?? TresureBoxDropTable1;
        TresureBoxDropTable2 = Table(drops, "rate2", Row) ?? TresureBoxDropTable2;
        TresureBoxDropTable3 = Table(drops, "rate3", Row) ?? TresureBoxDropTable3;
        TresureBoxNumTable = Table(drops, "level", Integer) ?? TresureBoxNumTable;
        TresureBoxItemTable = Table(drops, "items", Prize) ?? TresureBoxItemTable;
        // Read from the package itself, not from "dropList". Cells are parsed as integers before
        // they become floats, so 25 is accepted and 2.5 throws.
        lotteryProperties = Table(package, "probability", cell => (float)Integer(cell)) ?? lotteryProperties;
    }

    /// <summary>
    /// ToArray runs the reader over every cell here, so a failure surfaces before the caller
    /// assigns anything.
    /// </summary>
    static T[]? Table<T>(JsonObject? data, string key, Func<JsonNode?, T> read) =>
        SDKUtils.GetVal<JsonArray>(data, key)?.Select(read).ToArray();

    static int[] Row(JsonNode? row) => [.. (row as JsonArray ?? throw new FormatException("A row is no array.")).Select(Integer)];

    static int Integer(JsonNode? cell) => int.Parse(cell?.ToText() ?? "");

    /// <summary>
    /// Reads an entry of the form id_number: "5_3" asks for a clone of item 5 with 3. An empty
    /// entry, or a missing ItemManager, gives a null that keeps its place, so the positions still
    /// match the server's list.
    /// </summary>
    static Item? Prize(JsonNode? entry)
    {
        if (entry?.ToText() is not { Length: > 0 } text) return null;

        var parts = text.Split('_');
        var id = parts[0].ToInt();
        return ItemManager.instance?.CloneItem(id, id == 0 ? 0 : parts.ElementAtOrDefault(1).ToInt());
    }
}
