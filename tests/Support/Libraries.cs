using System.Text.Json;
using Kickstand.CommLib;
using Kickstand.Content;
using Kickstand.LocalSdk;
using Kickstand.ServerLib;

namespace Kickstand.Tests;

/// <summary>Starts the libraries as the first scene does, inside a run.</summary>
static class Libraries
{
    public static KorvaneSDK Sdk => KorvaneManager.instance!.korvaneSDK;
    public static ItemManager Inventory => ItemManager.instance!;

    /// <summary>Answers the tips that the server library asks to have shown from now on.</summary>
    public static List<string> StartLibraries(this Session game, string? sdkSettings = null, ServiceHosts? hosts = null)
    {
        if (sdkSettings != null) WriteData(SdkSettings.FileName, sdkSettings);
        if (hosts != null) WriteData(ServiceHosts.FileName, JsonSerializer.Serialize(hosts));
        Log.SetPrintLogTypes(PrintLogLevel.ALL);
        SplashScene.AddServerLibrary();

        var hook = new TipRecorder();
        KorvaneManager.instance!.RegisterUIInf(hook);
        game.Step(2);
        return hook.Tips;
    }

    public static string DataPath(string name) => Path.Combine(Host.Current.DataFolder, name);

    public static void WriteData(string name, string text) => WriteData(name, System.Text.Encoding.UTF8.GetBytes(text));

    public static void WriteData(string name, byte[] bytes) => Disk.WriteWhole(DataPath(name), bytes);

    /// <summary>An item catalogue, as a configuration file holds it.</summary>
    public static string ItemsXml(string name, int id = 1, string tag = "") =>
        $"<ArrayOfItem><Item><itemId>{id}</itemId><name>{name}</name><tag>{tag}</tag></Item></ArrayOfItem>";

    /// <summary>The name of the first item in such a configuration.</summary>
    public static string? FirstNameIn(string config, Action<string>? onUpdate = null)
    {
        Item[]? items = null;
        FileUtil.loadConfig(config, ref items, onUpdate, isDefault: false);
        return items?[0].name;
    }

    sealed class TipRecorder : UIInf
    {
        public List<string> Tips { get; } = [];

        public void ShowAlertTip(string message) => Tips.Add(message);
        public void ShowPanel(string panelName, int depth) => Tips.Add($"{panelName}@{depth}");
        public SceneObject? getPanel(string panelName) => SceneObject.Find(panelName);
        public void showNotePanel(NOTE_FROM from, NOTE_REASON reason, string data) => Tips.Add($"{from} {reason}");
    }
}
