using System.Globalization;
using Phases = Kickstand.Engine.Component.Phases;

namespace Kickstand.Engine;

/// <summary>Runs the simulation a frame at a time. The host owns the real loop, and draws between steps.</summary>
public static class GameLoop
{
    public static int TargetFrameRate { get; set; } = 60;
    public static bool HasFocus { get; private set; } = true;
    public static bool IsQuitRequested { get; private set; }

    /// <summary>While held, game time stands still and only overlays run, as when a phone shows another app.</summary>
    public static bool IsHeld { get; set; }

    /// <exception cref="DataFolderBusyException">Another instance plays from the same data folder.</exception>
    public static void Start(Host host)
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Host.Current = host;
        DataFolderLock.Take(host.DataFolder);
        EngineLog.Open(host.DataFolder);
        Preferences.Open(host.DataFolder);
    }

    public static void Step(float realSeconds)
    {
        Clock.BeginFrame(realSeconds);
        Bridge.DeliverMessages();
        Scenes.LoadRequested();
        Input.BeginFrame();
        PointerRouter.Run();
        Phases.RunStarts();
        while (Clock.TakeFixedStep()) FixedStep();
        Simulation.Interpolate();
        Phases.Update.Run();
        DelayedCalls.Run();
        Routine.ResumeAll();
        Tweens.Advance();
        Animator.AdvanceAll();
        Phases.RunStarts();
        Phases.LateUpdate.Run();
        Emitter.AdvanceAll();
        Destruction.Run();
        Preferences.EndFrame();
    }

    public static void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus) return;

        HasFocus = hasFocus;
        Phases.Focus.Run();
    }

    /// <summary>Asks the host to stop the loop after this frame.</summary>
    public static void Quit() => IsQuitRequested = true;

    /// <summary>Tells the game that it ends, and waits until its data is on disk.</summary>
    public static void Stop()
    {
        Phases.Quit.Run();
        Simulation.Close();
        Preferences.Close();
        EngineLog.Close();
        DataFolderLock.Release();
    }

    static void FixedStep()
    {
        Simulation.BeginStep();
        Phases.FixedStep.Run();
        Simulation.Step();
    }
}
