using AdsKit.Config;
using Game.Content.Data;
using Game.Core;
using Game.Core.Levels;
using Game.Core.Profile;
using Game.Core.Wallet;
using Game.Db;
using Game.Installers;
using GeneralKit.Saving;

namespace Game.Tests.Core;

/// <summary>The root scope without any other scene, on a data folder that survives <see cref="Launch"/>.</summary>
internal sealed class CoreServices : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("core-");
    private MainInstaller? _root;

    public CoreServices() => Host = new HeadlessHost(dataFolder: _folder.FullName);

    public HeadlessHost Host { get; private set; }

    public IGameContext Context => Get<IGameContext>();

    public ILimitedIntegerContainer Coins => Get<ICurrencyContainer>().Coins;

    public ICustomizationSelection Worn => Get<ICustomizationDatabaseClient>().GetSelection(CustomizationTag.Hat);

    public int Level => Get<ILevelController>().Level.Value;

    // The mediation source, unlike the debug one, needs no panels and logs nothing.
    private static GlobalSettings Settings => GameData.Settings with
    {
        NewLevelSettings = WithDefaultRewards(GameData.Settings.NewLevelSettings),
        AdvertisementConfig = new() { AdvertisingSourceType = AdvertisingSourceType.IronSource },
    };

    /// <summary>A save file as .NET's own formatter wrote it, from classes of the same names.</summary>
    public static byte[] Sample(string name)
    {
        using var reader = new BinaryReader(typeof(CoreServices).Assembly.GetManifestResourceStream($"Saves/{name}")!);
        return reader.ReadBytes((int)reader.BaseStream.Length);
    }

    public static byte[] Read(string file) => File.ReadAllBytes(BinarySerializer.GetFilePath(file));

    public static void Write(string file, byte[] content)
    {
        Directory.CreateDirectory(BinarySerializer.GetDirectoryPath());
        File.WriteAllBytes(BinarySerializer.GetFilePath(file), content);
    }

    public T Get<T>() => _root!.Container.Resolve<T>();

    /// <summary>Starts the program, ending the run before it if there was one.</summary>
    public CoreServices Launch()
    {
        Host.Dispose();
        Host = new HeadlessHost(dataFolder: _folder.FullName);
        _root = new MainInstaller { Settings = Settings };
        Host.Add(new SceneObject("Root").With(_root));
        Host.Step();
        // It listens from its creation on, which in the game comes with the result screens.
        Get<ILevelRewardService>();
        return this;
    }

    public void Dispose()
    {
        Host.Dispose();
        _folder.Delete(recursive: true);
    }

    // So that tuning the shipped economy breaks no test of the rules.
    private static NewLevelSettings WithDefaultRewards(NewLevelSettings shipped) => new()
    {
        Levels = shipped.Levels,
        LevelEnvironmentSetup = shipped.LevelEnvironmentSetup,
        AvailableHats = shipped.AvailableHats,
        DestroyLinesCost = shipped.DestroyLinesCost,
    };
}
