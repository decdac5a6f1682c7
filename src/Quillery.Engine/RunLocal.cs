namespace Quillery.Engine;

/// <summary>A static value that starts afresh each time the application does, so one process can run it many times.</summary>
public sealed class RunLocal<T>(Func<T>? create = null)
{
    private T _value = default!;
    private int _run = -1;

    public T Value
    {
        get
        {
            if (_run != App.Run)
                Value = create is null ? default! : create();
            return _value;
        }
        set => (_value, _run) = (value, App.Run);
    }
}
