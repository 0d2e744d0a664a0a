using AgeGate;
using Engine.Headless;
using Engine.Storage;
using Game.Content;
using Game.Core.Levels;
using Game.Core.Profile;
using Game.Core.Wallet;
using Game.Installers;

namespace Harness;

/// <summary>What a player has stored from earlier runs.</summary>
public sealed record Profile(int Level, int Coins)
{
    public int Age { get; init; } = 30;

    public IReadOnlyList<string> OwnedHats { get; init; } = [];

    public static Profile AtLevel(int level, int coins = 0) => new(level, coins);

    /// <summary>Stores it through the game's own services, in a run that goes no further than the root scope.</summary>
    internal void WriteTo(string dataFolder)
    {
        using var host = new HeadlessHost(dataFolder: dataFolder);
        HatVolleyGame.Launch();
        host.RunUntil(() => host.World.Stage.FindAll<MainInstaller>().Any());
        var services = host.World.Stage.FindAll<MainInstaller>().Single().Container;

        Preferences.Set(AgeGateManager.USER_AGE_PROPERTY_NAME, Age);
        services.Resolve<ILevelController>().GoToLevel(Level);
        services.Resolve<ICurrencyContainer>().Coins.Increase(Coins);
        foreach (var hat in OwnedHats)
            services.Resolve<HatCollection>().UpdateSaveableData(hat, 1, save: true);
    }
}
