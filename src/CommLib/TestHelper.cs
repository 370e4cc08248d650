using System.Reflection;

namespace Kickstand.CommLib;

/// <summary>Reaches a test server in the editor, if a developer has loaded the module that talks to one.</summary>
public static class TestHelper
{
    static Assembly? mTestAssembly;

    /// <summary>False, with nothing called, when there is no such module.</summary>
    public static bool invoke(string tag, string PLAT, Dictionary<string, string> datas, Action<string> callback)
    {
        mTestAssembly ??= AppDomain.CurrentDomain.GetAssemblies()
            .FirstOrDefault(module => module.FullName!.Contains("UTestHelper"));
        var server = mTestAssembly?.GetTypes().FirstOrDefault(type => type.Name == "UServerTest")
            ?.GetProperty("Instance", BindingFlags.Public | BindingFlags.Static)?.GetValue(null);
        if (server?.GetType().GetMethod("getFromServer_") is not { } request) return false;

        request.Invoke(server, [tag, PLAT, datas, callback]);
        return true;
    }
}
