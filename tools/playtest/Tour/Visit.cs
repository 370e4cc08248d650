using Kickstand.Game;

namespace Kickstand.Playtest;

/// <summary>One launch of the game during the tour: the hands that play it, and a camera that takes each picture's name.</summary>
public sealed class Visit(Session game, Action<string> camera)
{
    const float SettleSeconds = 1.2f, PatienceSeconds = 300;

    public Session Game => game;
    public Pilot Pilot { get; } = new(game);
    public Menus Menus { get; } = new(game);

    /// <summary>Takes a picture, after letting some time pass: by default, enough for a popup to settle.</summary>
    public void Shoot(string name, float after = SettleSeconds)
    {
        game.Run(after);
        camera(name);
    }

    /// <summary>Arrives at the home page, with nothing open.</summary>
    public void Home(SavedGame save)
    {
        game.StartAt(GameScene.Name, save with { AreGuidesDone = true });
        Menus.Clear();
        game.Run(SettleSeconds);
    }

    /// <summary>Rides until something happens and a moment longer, and takes a picture of it. A crash on the way starts over.</summary>
    public void ShootWhen(string name, Func<bool> moment, float after = 0)
    {
        // The finger stays down throughout, since a new press would fire the rocket in bullet time.
        for (var deadline = Clock.RealTime + PatienceSeconds; Pilot.Host == null || !moment(); Pilot.Step())
        {
            if (Clock.RealTime > deadline) throw new TimeoutException($"The moment for \"{name}\" never came.");
            if (Menus.Popup == null) continue;

            game.Release();
            Menus.Clear();
        }

        for (var end = Clock.RealTime + after; Clock.RealTime < end;) Pilot.Step();
        Shoot(name, after: 0);
    }

    public void ShootAt(string name, float z) => ShootWhen(name, () => Pilot.Host!.Transform.Position.Z > z);
}
