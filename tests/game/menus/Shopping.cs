using Kickstand.Framework;
using Kickstand.Game;

namespace Kickstand.Tests;

/// <summary>The steps that the tests of the garages and the offers have in common.</summary>
static class Shopping
{
    public static ShopManager Shop => ShopManager.Instance;

    extension(Session game)
    {
        public void ArriveHome(SavedGame? save)
        {
            game.StartAt(GameScene.Name, save);
            new Menus(game).Clear();
            game.Run(1);
        }

        /// <summary>Taps a button that leads to a scene, and waits until that has settled.</summary>
        public void Follow(string button, string scene)
        {
            game.Tap(button);
            game.RunUntil(() => Scenes.ActiveName == scene && !LoadingScene.Loading);
            game.Run(1);
        }

        public void TapAndWait(params string[] buttons)
        {
            foreach (var button in buttons)
            {
                game.Tap(button);
                game.Run(0.6f);
            }
        }

        /// <summary>Checks that skipping a button's video changes nothing that the player has, then watches it.</summary>
        public void SkipThenWatch(string button)
        {
            var before = Belongings();
            game.Tap(button);
            game.SkipVideo();
            game.Run(0.6f);
            Assert.Equal(before, Belongings());

            game.Tap(button);
            game.WatchVideo();
            game.Run(0.6f);
        }
    }

    static string Belongings() =>
        $"{GameManager.coin} {GameManager.gem} {Shop.selectedWeapon.id} {Shop.selectedMotorcycle.id} " +
        string.Concat(Shop.weapons.Concat<ShopData>(Shop.motorcycles)
            .Select(item => (item.getted, item.level, item.durability, item.watchAdsTimes)));
}
