/*
 * Launches the game on a headless host, then hands it a module that throws while loading, and
 * checks that the program ends with an error naming that module.
 */
using Game.Content;
using Game.Core.Loading;
using Game.Installers;

namespace Game.Tests.Core;

public sealed class StartUpTests
{
    [Fact]
    public void A_module_that_fails_to_load_is_named_and_ends_the_program()
    {
        using var host = new HeadlessHost();
        HatVolleyGame.Launch();
        // The installer must be on the stage first, since its container injects the loader.
        host.RunUntil(() => host.World.Stage.FindAll<MainInstaller>().Any());
        var loader = new ModulesLoader { InitialModules = [new Scene("faulty", () => throw new FormatException("no good"))] };
        host.World.Stage.FindAll<MainInstaller>().Single().Container.Inject(loader);
        host.Add(new SceneObject("Modules").With(loader));

        host.RunUntil(() => host.ExitCode is not null);

        Assert.Equal(1, host.ExitCode);
        Assert.Matches("faulty.*no good", Assert.Single(host.Errors));
    }
}
