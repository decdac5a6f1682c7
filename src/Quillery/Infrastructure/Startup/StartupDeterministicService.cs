namespace Quillery.Infrastructure.Startup;

/// <summary>Something that must be ready before the game starts.</summary>
internal interface IBootloader
{
    Task Initialize();

    /// <summary>The classes of the bootloaders that must have finished first.</summary>
    Type[] GetDependencies() => [];
}

/// <summary>Runs the bootloaders in waves: each starts all those whose dependencies have finished.</summary>
internal interface IStartupDeterministicService
{
    Task Initialize();

    void AddBootloader(IBootloader bootloader);
}

/// <inheritdoc cref="IStartupDeterministicService"/>
internal sealed class StartupDeterministicService : IStartupDeterministicService
{
    private readonly List<IBootloader> _bootloaders = [];

    public void AddBootloader(IBootloader bootloader) => _bootloaders.Add(bootloader);

    public async Task Initialize()
    {
        HashSet<Type> finished = [];
        while (finished.Count < _bootloaders.Count)
        {
            var wave = _bootloaders.FindAll(bootloader =>
                !finished.Contains(bootloader.GetType()) && finished.IsSupersetOf(bootloader.GetDependencies())
            );
            if (wave.Count == 0)
            {
                Log.Error("Circular dependency detected in bootloaders!");
                break;
            }

            foreach (var started in wave.ConvertAll(bootloader => bootloader.Initialize()))
                await started;
            finished.UnionWith(wave.Select(bootloader => bootloader.GetType()));
        }
        _bootloaders.Clear();
    }
}

/// <summary>Registers bootloaders, as a chain of calls on the container.</summary>
internal static class DeterministicStartupExtensions
{
    public static Container DeterministicStartupService<TService>(this Container container)
        where TService : class, IStartupDeterministicService
    {
        container.Bind<IStartupDeterministicService, TService>();
        return container;
    }

    /// <summary>The bootloader is made now, so what it needs must already be bound.</summary>
    public static Container WithBootloader<TBootloader>(this Container container)
        where TBootloader : IBootloader
    {
        container.Resolve<IStartupDeterministicService>().AddBootloader(container.Instantiate<TBootloader>());
        return container;
    }
}
