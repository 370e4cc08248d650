/*
 * Loads a level file into the map and writes the map back out in the same form. The path overload
 * parses the text and passes the object on to the other, which reads segments, then elements, then
 * the shadow map if wanted. Records pass through Read, and Blaming wraps their faults, so that
 * nested calls build up a message from the level down to the record.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kickstand.Game;

public sealed partial class GameWorldMap
{
    const string SegmentsKey = "MapSegments", ElementsKey = "MapElements", ShadowMapKey = "ShadowMap";

    /// <summary>How far past the finish line the run ends.</summary>
    const float FinishMargin = 1;

    /// <exception cref="InvalidDataException">The file is malformed; the message names it and the record at fault.</exception>
    public void Serialize(string levelResPath, bool needShadowMap) => Blaming(() => $"Level \"{levelResPath}\"", () =>
    {
        var text = Resources.LoadText(levelResPath) ?? throw new InvalidDataException("There is no such file.");
        Serialize(AsRecord(JsonNode.Parse(text)), needShadowMap);
    });

    /// <summary>
    /// Called directly, it names the record at fault but no level.
    /// </summary>
    public void Serialize(JsonObject jsonData, bool needShadowMap)
    {
        mMapSegmentBuffer.Clear();
        ReadEach(jsonData, SegmentsKey, ReadSegment);
        if (mMapSegmentBuffer is not [.., var last]) throw new InvalidDataException($"\"{SegmentsKey}\" is empty.");
        // The ring continues from here: a last segment at 80 with length 20 gives 100, where
        // LayRoadUpTo puts the first segment next. The last record must therefore be the farthest.
        mCycleMapFillLength = mapLength = last.segmentObject.LocalPosition.Z + last.length;

        mMapElements.Clear();
        // Reset before the elements are read, because ReadElement only ever lowers it.
        length = float.MaxValue;
        ReadEach(jsonData, ElementsKey, ReadElement);
        if (needShadowMap && jsonData[ShadowMapKey] is { } shadowMap) Read(ShadowMapKey, shadowMap, ReadShadowMap);
    }

    /// <summary>The level file of what the map holds now.</summary>
    public JsonObject ToJson()
    {
        // A segment's path is its node's name, as set by ReadSegment; the cast drops any fraction
        // of the depth, which is read back as an integer.
        var segments = mapSegmentsNode.Children.Select(segment => new JsonObject
        {
            ["path"] = segment.Object.Name,
            ["posZ"] = (int)segment.LocalPosition.Z,
            ["length"] = GameWorldUtils.CalcMapSegmentLength(segment.Object),
        });
        // The map enters elements strictly in list order, so a far one listed early would hold up
        // nearer ones after it.
        var elements = from element in mapElementsNode.GetAllInChildren<MapElement>()
                       let place = element.Transform.LocalPosition
                       orderby place.Z, place.X, place.Y
                       select element.ToJson();
        return new() { [SegmentsKey] = new JsonArray([.. segments]), [ElementsKey] = new JsonArray([.. elements]) };
    }

    void ReadSegment(JsonObject record)
    {
        var segment = Instantiate(record, mapSegmentsNode);
        segment.Name = record.Text("path");
        segment.Transform.LocalPosition = new(0, 0, record.Integer("posZ"));

        // A ring of segments without length would be laid out for ever.
        var segmentLength = record.Integer("length");
        if (segmentLength <= 0) throw new InvalidDataException("\"length\" must be above zero.");
        mMapSegmentBuffer.Add(new(segmentLength, segment.Transform));
    }

    void ReadElement(JsonObject record)
    {
        var element = Instantiate(record, mapElementsNode).Require<MapElement>();
        // Must come before the finish test below, which reads the position that this sets.
        element.Serialize(record);
        mMapElements.Add(element);
        // Finish lines at 300 and 500 give a length of 301, in whichever order they are listed.
        if (element.type == MapElementType.Terminal) length = Math.Min(length, element.Transform.Position.Z + FinishMargin);
    }

    static void ReadShadowMap(JsonObject record) => GameWorldUtils.SetShadowMap(
        Resources.Load<Texture>(record.Text("path")), record.Real("width"), record.Real("height"), record.Real("offset"));

    static SceneObject Instantiate(JsonObject record, Transform parent) =>
        Templates.Instantiate(record.Text("path"), parent) ?? throw new InvalidDataException("There is no such template.");

    /// <summary>
    /// Also catches null, which is what parsing the JSON literal null returns.
    /// </summary>
    static JsonObject AsRecord(JsonNode? node) => node as JsonObject ?? throw new InvalidDataException("It is no JSON object.");

    static void ReadEach(JsonObject level, string key, Action<JsonObject> read)
    {
        foreach (var (index, record) in level.Records(key).Index()) Read($"{key}[{index}]", record, read);
    }

    /// <summary>
    /// The place is a function, so the record is turned into text only when a fault is reported.
    /// </summary>
    static void Read(string place, JsonNode? record, Action<JsonObject> read) =>
        Blaming(() => $"{place} {record?.ToJsonString()}", () => read(AsRecord(record)));

    /// <summary>Puts the place that was being read in front of the message of any fault in the data.</summary>
    static void Blaming(Func<string> place, Action read)
    {
        try
        {
            read();
        }
        catch (Exception fault) when (fault
            is InvalidDataException or JsonException or InvalidOperationException or OverflowException or ArgumentException)
        {
            // Each enclosing call adds its place in front, as in: Level "a": MapSegments[2] {...}:
            // "length" must be above zero. Exceptions of other types pass through unchanged.
            throw new InvalidDataException($"{place()}: {fault.Message}", fault);
        }
    }
}
