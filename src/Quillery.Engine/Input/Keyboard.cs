namespace Quillery.Engine.Input;

/// <summary>The keys the game listens to.</summary>
public enum Key
{
    /// <summary>The back key.</summary>
    Escape,
    Backspace,
    Enter,
}

/// <summary>The keyboard. While a text field is being edited, everything goes to it.</summary>
public static class Keyboard
{
    private static readonly RunLocal<TextField?> Editing = new();
    private static readonly RunLocal<long> BackFrame = new(() => -1);
    private static readonly RunLocal<List<Func<bool>>> BackInterceptors = new(() => []);

    /// <summary>Whether the back key went down for this frame, and nothing intercepted it.</summary>
    public static bool BackPressed => BackFrame.Value == Time.Frame;

    public static TextField? Focus
    {
        get => Editing.Value;
        set
        {
            var previous = Editing.Value;
            if (previous == value)
                return;
            Editing.Value = value;
            previous?.FocusChanged(false);
            value?.FocusChanged(true);
        }
    }

    /// <summary>Gives the handler the back key first, for as long as the node lives; it returns true to keep the key.</summary>
    public static void InterceptBack(Behaviour owner, Func<bool> handler)
    {
        var interceptors = BackInterceptors.Value;
        interceptors.Add(handler);
        owner.Destroyed += () => interceptors.Remove(handler);
    }

    public static void Press(Key key) => App.HandleInput(() => Guard.Run(key, Handle));

    public static void Type(string text) =>
        App.HandleInput(() => Guard.Run(text, static typed => Focus?.Insert(typed)));

    internal static void PointerWentDown(Node? hit)
    {
        if (Focus is { } field && hit?.IsWithin(field) != true)
            Focus = null;
    }

    private static void Handle(Key key)
    {
        if (Focus is { } field)
        {
            if (key == Key.Backspace)
                field.DeleteLast();
            else
                Focus = null;
        }
        else if (key == Key.Escape && !Enumerable.Reverse(BackInterceptors.Value).Any(handler => handler()))
            BackFrame.Value = Time.Frame + 1;
    }
}
