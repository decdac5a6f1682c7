using System.Reflection;
using System.Runtime;
using System.Runtime.CompilerServices;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Quillery.Ads.Simulator;
using Quillery.Infrastructure.Loading;
using Quillery.Shell;
using SkiaSharp;

namespace Quillery.Offline;

/// <summary>Does on other cores what would otherwise hold up the frame that first needs it.</summary>
public static class WarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static;

    /// <summary>A sprite of more pixels than this takes a good part of a frame to decode.</summary>
    private const int LargeSprite = 250_000;

    /// <summary>What a run compiled, kept in its data folder for the next run there. Written as the process ends.</summary>
    public const string ProfileName = "warm-up.jitprofile";

    /// <summary>The framework's carrier of an async method's state that returns a value; private to it.</summary>
    private static readonly Type? StateMachineBox = typeof(AsyncTaskMethodBuilder<>).GetNestedType(
        "AsyncStateMachineBox`1",
        BindingFlags.NonPublic
    );

    private static Task? _loadingLibraries;

    /// <summary>
    /// Loads the drawing and JSON libraries, and compiles the drawing's pixel loops, on other cores. Call it as early as
    /// can be: Skia's first paint reads every font the system has, which takes the longer the more fonts there are, and
    /// the frames meanwhile show only plain pictures.
    /// </summary>
    public static void LoadLibraries() =>
        _loadingLibraries ??= Task.WhenAll(Aside(DrawingLibrary.Load), Aside(LoadJson), Aside(Renderer.CompileAhead));

    /// <summary>Loads the libraries, if that has not begun, and compiles ahead what the last run compiled.</summary>
    /// <param name="dataFolder">The player's, where the last run left its notes.</param>
    public static void Begin(string dataFolder)
    {
        LoadLibraries();

        // The runtime compiles on other cores, in the order of first use, what the last run compiled: above all the
        // generic code over the game's own types, which neither ahead-of-time compiling nor LinkCode can reach.
        // The runtime reads and writes the profile itself, through any link that stands in its place.
        DataFiles.MakeWay(Path.Combine(dataFolder, ProfileName));
        ProfileOptimization.SetProfileRoot(dataFolder);
        ProfileOptimization.StartProfile(ProfileName);
        Warming = Task.WhenAll(Warming, _loadingLibraries!);
    }

    /// <summary>
    /// Loads the game's types and readies its methods on another core, well before play needs them. Call it once the
    /// first frame is shown: before, loading every type would hold up the types that the first frame loads itself.
    /// </summary>
    public static void LinkCode() =>
        Warming = Task.WhenAll(
            Warming,
            Aside(CompileAsciiLoops),
            Aside(() =>
                Compile(
                    typeof(App).Assembly,
                    typeof(Quorvane.OutsideServices).Assembly,
                    typeof(QuilleryGame).Assembly,
                    typeof(WarmUp).Assembly
                )
            )
        );

    /// <summary>The work that <see cref="Begin"/> and <see cref="LinkCode"/> started; it ends without failing.</summary>
    internal static Task Warming { get; private set; } = Task.CompletedTask;

    /// <summary>Runs the work on another core. Nothing awaits it, so a failure is logged here and goes no further.</summary>
    internal static Task Aside(Action work) =>
        Task.Run(() =>
        {
            try
            {
                work();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        });

    /// <summary>
    /// Decodes the curtain's pictures on other cores, side by side, as one piece of outside work, which a host can wait
    /// for before its first frame. Call it once the engine has started.
    /// </summary>
    public static void DecodeCurtain() => Sprite.Preload(LoadingArt.Pictures).Forget();

    /// <summary>
    /// Decodes the large sprites and the pictures of the stand-in ads, one after another. Call it once a frame has shown
    /// how large the window is.
    /// </summary>
    public static async Task DecodeSprites()
    {
        foreach (var path in await Wait.Outside(Task.Run(FindLargeSprites)))
            await Sprite.Load(path).Preload();

        // A full-screen picture takes most of a frame to decode, and the first ad comes at the end of a level.
        foreach (var path in (string[])[InterstitialSimulator.Picture, RewardVideoSimulator.Picture])
            await Sprite.Load(path).Preload();
    }

    /// <summary>
    /// The framework's loops over ASCII text, which each text's encoding and search goes through. Their ahead-of-time
    /// code is for processors without wide vectors, and the methods that pick them, once recompiled for this processor,
    /// pick the wide ones, which the next long text then compiles: nine methods, 2 ms of the first level's start.
    /// </summary>
    private static void CompileAsciiLoops()
    {
        foreach (
            var method in typeof(Ascii).GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        )
            if (!method.ContainsGenericParameters)
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }

    private static void LoadJson() =>
        JsonConvert.SerializeObject(
            JObject.Parse("""{ "points": [{ "x": 1, "y": 2 }] }""").ToObject<Dictionary<string, List<Vec2>>>()
        );

    // A plain build compiles each method at its first call; a published one still has to load its types and link it.
    private static void Compile(params Assembly[] assemblies)
    {
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()))
        {
            foreach (var method in type.GetMembers(Declared).OfType<MethodBase>())
                if (method is { IsAbstract: false, ContainsGenericParameters: false } && IsRunByTheGame(method))
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
            if (FrameworkCodeFor(type) is { } frameworkType)
                CompileAll(frameworkType);
        }
    }

    /// <summary>
    /// The framework's generic code over one of the game's types that the published image cannot hold, because the
    /// framework only picks it as the game runs: the comparer of a dictionary keyed by an enum, and the box that carries
    /// an async method returning an object across its awaits. A window's first frame would compile them.
    /// </summary>
    private static Type? FrameworkCodeFor(Type type)
    {
        if (type.IsEnum)
            return typeof(EqualityComparer<>).MakeGenericType(type).GetProperty("Default")!.GetValue(null)!.GetType();
        if (
            typeof(IAsyncStateMachine).IsAssignableFrom(type)
            && type.GetField("<>t__builder", Declared)?.FieldType is { IsGenericType: true } builder
            && builder.GetGenericTypeDefinition() == typeof(AsyncTaskMethodBuilder<>)
            && StateMachineBox is { } box
        )
            return box.MakeGenericType(builder.GetGenericArguments()[0], type);
        return null;
    }

    private static void CompileAll(Type type)
    {
        foreach (var method in type.GetMembers(Declared).OfType<MethodBase>())
            if (method is { IsAbstract: false, ContainsGenericParameters: false })
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }

    // A delegate's members belong to the runtime, and most of what the compiler writes for a record is never called.
    private static bool IsRunByTheGame(MethodBase method) =>
        !method.DeclaringType!.IsSubclassOf(typeof(Delegate))
        && method.Name is not (nameof(ToString) or nameof(Equals) or nameof(GetHashCode) or "PrintMembers");

    private static List<string> FindLargeSprites() =>
        [
            .. from file in Directory.GetFiles(
                Path.Combine(Resources.Folder, "sprites"),
                "*.png",
                SearchOption.AllDirectories
            )
            let size = SKBitmap.DecodeBounds(file)
            where size.Width * size.Height > LargeSprite
            select Path.ChangeExtension(Path.GetRelativePath(Resources.Folder, file), null).Replace('\\', '/'),
        ];
}
