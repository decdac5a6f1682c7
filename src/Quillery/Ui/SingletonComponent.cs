namespace Quillery.Ui;

/// <summary>A node that can be reached from anywhere through its type's <see cref="Instance"/>.</summary>
internal abstract class SingletonComponent<T> : Node
    where T : SingletonComponent<T>
{
    private static readonly RunLocal<T?> Stored = new();

    /// <summary>Null, with a warning, when the stage has none; where that is expected, ask <see cref="Exists"/> first.</summary>
    public static T Instance
    {
        get
        {
            if (!Exists() && (Stored.Value = Stage.Find<T>()) is null)
                Log.Warning($"[SingletonComponent] Returning null instance for component of type {typeof(T).Name}.");
            return Stored.Value!;
        }
    }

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
