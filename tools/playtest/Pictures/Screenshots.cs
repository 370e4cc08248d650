namespace Kickstand.Playtest;

/// <summary>Gives a headless run the real renderer. A hidden window opens when first needed, and closes with the run.</summary>
public static class Screenshots
{
    static Window? sWindow;
    static VirtualDisplay? sDisplay;

    extension(Session game)
    {
        /// <summary>A window of the size of the game's screen.</summary>
        public Window Window
        {
            get
            {
                if (sWindow?.Size == Screen.Size) return sWindow;

                Close();
                game.Ended += Close;
                return Open();
            }
        }

        /// <summary>The screen as a player would see it now.</summary>
        public Texture Look() => game.Look(out _);

        public Texture Look(out FrameCost cost)
        {
            cost = game.Window.Draw();
            return game.Window.ReadPixels();
        }

        /// <summary>Saves the screen as a PNG file.</summary>
        public FrameCost Screenshot(string path)
        {
            using var image = Png.From(game.Look(out var cost));
            Png.Save(image, path);
            return cost;
        }
    }

    static Window Open()
    {
        // The display is the whole process's too, so it is taken and given back within the window's turn.
        lock (Window.Turn)
        {
            sDisplay = VirtualDisplay.StartIfNeeded();
            return sWindow = new((int)Screen.Width, (int)Screen.Height);
        }
    }

    static void Close()
    {
        if (sWindow == null) return;

        lock (Window.Turn)
        {
            sWindow.Dispose();
            sDisplay?.Dispose();
            (sWindow, sDisplay) = (null, null);
        }
    }
}
