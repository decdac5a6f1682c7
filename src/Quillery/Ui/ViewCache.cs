namespace Quillery.Ui;

/// <summary>Makes each popup or screen once, when it is first asked for. Requests made meanwhile share the one view.</summary>
internal sealed class ViewCache<T>(Func<string, Task<T>> create)
    where T : Node
{
    private readonly Dictionary<string, Task<T>> _views = [];

    public Task<T> Get(string id) =>
        _views.TryGetValue(id, out var view)
        && view is { IsCompleted: false } or { IsCompletedSuccessfully: true, Result.IsDestroyed: false }
            ? view
            : _views[id] = create(id);

    public void Clear() => _views.Clear();
}
