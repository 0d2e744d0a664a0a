using Engine.Scopes;
using Game.Content.Data;
using Game.Core;
using Game.Core.Levels;
using Game.Core.Profile;
using Game.Core.Wallet;
using Game.Db;
using GeneralKit.Saving;

namespace Game.Tests.Core;

/// <summary>The core services without any scene, on a data folder that survives <see cref="Launch"/>.</summary>
internal sealed class CoreServices : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("core-");
    private Container? _container;

    public CoreServices() => Host = new HeadlessHost(dataFolder: _folder.FullName);

    public HeadlessHost Host { get; private set; }

    public IGameContext Context => Get<IGameContext>();

    public ILimitedIntegerContainer Coins => Get<ICurrencyContainer>().Coins;

    public ICustomizationSelection Worn => Get<ICustomizationDatabaseClient>().GetSelection(CustomizationTag.Hat);

    public int Level => Get<ILevelController>().Level.Value;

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

    public T Get<T>() => _container!.Resolve<T>();

    /// <summary>Starts the program, ending the run before it if there was one.</summary>
    public CoreServices Launch()
    {
        EndRun();
        Host = new HeadlessHost(dataFolder: _folder.FullName);
        _container = Registrations().Build();
        Get<SettingsService>().Initialize();
        Get<PlayerMoneySaveManager>().PostInitialize();
        Get<WinLoseHandler>().Start();
        Get<UnavailableHatResetter>().Start();
        Get<GameTimeController>().Start();
        Get<ILevelRewardService>();
        return this;
    }

    public void Dispose()
    {
        EndRun();
        _folder.Delete(recursive: true);
    }

    private static ScopeBuilder Registrations()
    {
        var builder = new ScopeBuilder();
        var levels = WithDefaultRewards(GameData.Settings.NewLevelSettings);
        builder.RegisterInstance(GameData.Settings with { NewLevelSettings = levels });
        builder.Register<GameScreenService>().As<IGameScreenService>();
        builder.Register<GameContext>().As<IGameContext>();
        builder.Register<LevelContext>().As<ILevelContext>();
        builder.Register<LevelController>().As<ILevelController>();
        builder.Register<SaveManager>().As<ISaveManager>();
        builder.Register<CustomizationDatabaseClient>().As<ICustomizationDatabaseClient>();
        builder.Register<CurrencyContainer>().As<ICurrencyContainer>();
        builder.Register<LevelRewardService>().As<ILevelRewardService>();
        builder.Register<PauseController>().As<IPauseController>();
        builder.Register<UpgradeService>().As<IUpgradeService>();
        builder.Register<HatCollection>();
        builder.Register<SettingsService>();
        builder.Register<PlayerMoneySaveManager>();
        builder.Register<WinLoseHandler>();
        builder.Register<UnavailableHatResetter>();
        builder.Register<GameTimeController>();
        return builder;
    }

    // So that tuning the shipped economy breaks no test of the rules.
    private static NewLevelSettings WithDefaultRewards(NewLevelSettings shipped) => new()
    {
        Levels = shipped.Levels,
        LevelEnvironmentSetup = shipped.LevelEnvironmentSetup,
        AvailableHats = shipped.AvailableHats,
        DestroyLinesCost = shipped.DestroyLinesCost,
    };

    private void EndRun()
    {
        _container?.Dispose();
        Host.Dispose();
    }
}
