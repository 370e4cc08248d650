namespace Kickstand.Engine;

/// <summary>Holds back the components of a template or scene until all of its objects exist.</summary>
static class Construction
{
    static List<SceneObject>? sBatch;

    /// <summary>Adds a new object to what is being built, if anything is.</summary>
    public static bool Join(SceneObject node)
    {
        sBatch?.Add(node);
        return sBatch != null;
    }

    public static void Run(Action build)
    {
        if (sBatch != null)
        {
            build();
            return;
        }

        var batch = sBatch = [];
        try
        {
            build();
        }
        catch
        {
            batch.ForEach(node => node.DestroyNow());
            throw;
        }
        finally
        {
            sBatch = null;
        }

        // All are active before any wakes, so that a creation step can find an object made after its own.
        var tops = batch.FindAll(node => node.Transform.Parent?.Object.IsUnderConstruction != true);
        batch.ForEach(node => node.IsUnderConstruction = false);
        tops.ForEach(node => node.MarkActive());
        tops.ForEach(node => node.RefreshComponents());
    }
}
