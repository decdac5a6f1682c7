namespace Quillery.Utilities.General;

/// <summary>Finding nodes, and calling back later.</summary>
internal static class Common
{
    /// <summary>The first node of that name, the parent itself and inactive nodes included.</summary>
    public static Node? FindObject(Node parent, string name) => parent.Find(name);

    /// <summary>Follows children's names, such as "panel/title". A missing child is logged and gives null.</summary>
    public static Node? FindByPath(Node parent, string path)
    {
        var found = path.Split('/')
            .Aggregate((Node?)parent, (node, name) => node?.Children.FirstOrDefault(child => child.Name == name));
        if (found is null)
            Log.Error(
                $"NullReferenceException: Object reference not set to an instance of an object {parent.Name}/{path}"
            );
        return found;
    }

    public static void Action(float delay, Action callback) => Tweens.After(delay, callback);

    public static void ForEachComponent<T>(Node parent, Action<T> action)
        where T : class => parent.FindAll<T>().ForEach(action);
}
