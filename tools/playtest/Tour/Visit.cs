using Kickstand.Game;

namespace Kickstand.Playtest;

/// <summary>One launch of the game during the tour: the hands that play it, and a camera for named pictures.</summary>
public sealed class Visit(Session game, Action<string> camera)
{
    const float SettleSeconds = 1.2f, PatienceSeconds = 300;

    /// <summary>Raised with a picture's name when its moment has come, a little before it is taken.</summary>
    public event Action<string>? MomentCame;

    public Session Game => game;
    public Pilot Pilot { get; } = new(game);
    public Menus Menus { get; } = new(game);

    /// <summary>Something to ride straight at, whenever this finds one, against the pilot's better judgement.</summary>
    public Func<Component?>? Quarry { get; set; }

    /// <summary>Takes a picture, after letting some time pass: by default, enough for a popup to settle.</summary>
    public void Shoot(string name, float after = SettleSeconds)
    {
        MomentCame?.Invoke(name);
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

    /// <summary>Rides until something happens and a moment longer, and takes a picture. A crash on the way starts over.</summary>
    public void ShootWhen(string name, Func<bool> moment, float after = 0)
    {
        // The finger stays down throughout, since a new press would fire the rocket in bullet time.
        for (var deadline = Clock.RealTime + PatienceSeconds; !moment(); Ride())
        {
            if (Clock.RealTime > deadline) throw new TimeoutException($"The moment for \"{name}\" never came.");
            if (Menus.Popup == null) continue;

            game.Release();
            Menus.Clear();
        }

        MomentCame?.Invoke(name);
        for (var end = Clock.RealTime + after; Clock.RealTime < end;) Ride();
        camera(name);
    }

    /// <summary>Waits for an effect or a label of this name to appear. One that is there already doesn't count.</summary>
    public void ShootAtNew(string name, string node, float after)
    {
        IEnumerable<SceneObject> Showing() => Scenes.Objects.Where(found => found.IsActive && found.Name == node);

        var old = Showing().ToArray();
        ShootWhen(name, () => Showing().Except(old).Any(), after);
    }

    public void ShootAt(string name, float z) => ShootWhen(name, () => Pilot.Host?.Transform.Position.Z > z);

    /// <summary>Rides until the finish has opened a popup. After a crash it continues, by a video if need be.</summary>
    public void RideToTheFinish()
    {
        for (Pilot.RideToTheEnd(); Menus.Popup is GameSceneContinuePanel; Pilot.RideToTheEnd())
        {
            game.Run(SettleSeconds);
            var takesVideo = game.IsShowing("continue/adsIcon");
            game.Tap("continue");
            if (takesVideo) game.WatchVideo();
            Menus.Clear();
        }
    }

    /// <summary>The nearest thing of a kind that lies ahead of the player, within a distance.</summary>
    public T? Ahead<T>(float distance) where T : Component
    {
        if (Pilot.Host is not { } host) return null;

        float Lead(T thing) => thing.Transform.Position.Z - host.Transform.Position.Z;
        return game.All<T>().Where(thing => Lead(thing) > 0 && Lead(thing) < distance).MinBy(Lead);
    }

    void Ride()
    {
        if (Input.IsPointerDown && Pilot.Host is { } host && Quarry?.Invoke() is { } quarry)
            Pilot.DragToward(host, quarry.Transform.Position.X);
        else
            Pilot.Step();
    }
}
