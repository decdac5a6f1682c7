namespace Quillery.Engine;

/// <summary>
/// A static value that starts afresh each time the application does, so one process can run it many times. Any thread
/// may read it: a run's value is made once, and its value and run are swapped together.
/// </summary>
public sealed class RunLocal<T>(Func<T>? create = null)
{
    private readonly Lock _creating = new();
    private Slot? _slot;

    public T Value
    {
        get
        {
            var slot = Volatile.Read(ref _slot);
            if (slot is null || slot.Run != App.Run)
                lock (_creating)
                {
                    slot = _slot;
                    if (slot is null || slot.Run != App.Run)
                        Volatile.Write(ref _slot, slot = new Slot(App.Run, create is null ? default! : create()));
                }
            return slot.Value;
        }
        set
        {
            var slot = Volatile.Read(ref _slot);
            if (slot is not null && slot.Run == App.Run)
                slot.Value = value;
            else
                Volatile.Write(ref _slot, new Slot(App.Run, value));
        }
    }

    /// <summary>A run's value with the run it belongs to, read and replaced as one.</summary>
    private sealed class Slot(int run, T value)
    {
        public int Run { get; } = run;

        public T Value { get; set; } = value;
    }
}
