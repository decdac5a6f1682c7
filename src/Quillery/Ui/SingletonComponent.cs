namespace Quillery.Ui;

/// <summary>A node that can be reached from anywhere through its type's <see cref="Instance"/>.</summary>
internal abstract class SingletonComponent<T> : Node
    where T : SingletonComponent<T>
{
    private static readonly RunLocal<T?> Stored = new();

    /// <summary>Null, with a warning, when the stage has none; a caller that knows what it expects says so with
    /// <see cref="Find"/> or <see cref="Require"/>.</summary>
    public static T Instance
    {
        get
        {
            if (Find() is { } found)
                return found;
            Log.Warning($"[SingletonComponent] Returning null instance for component of type {typeof(T).Name}.");
            return null!;
        }
    }

    /// <summary>The instance, or null when the stage has none, for a caller to whom that is no fault.</summary>
    public static T? Find()
    {
        if (!Exists())
            Stored.Value = Stage.Find<T>();
        return Stored.Value;
    }

    /// <summary>The instance, for a caller that cannot go on without one.</summary>
    /// <exception cref="InvalidOperationException">The stage has none.</exception>
    public static T Require() =>
        Find() ?? throw new InvalidOperationException($"There is no {typeof(T).Name} on the stage.");

    public static bool Exists() => Stored.Value is { IsDestroyed: false };

    /// <summary>False when another object already is the instance; this one then works on unlisted.</summary>
    public bool SetInstance()
    {
        if (Exists() && Stored.Value != this)
        {
            Log.Warning($"[SingletonComponent] Instance already set for type {typeof(T).Name}");
            return false;
        }
        Stored.Value = (T)this;
        return true;
    }

    /// <summary>An override calls this first.</summary>
    protected override void OnCreate() => SetInstance();
}
