namespace Inkpeak.Tools;

/// <summary>Finds the tools' plug-in classes, so that adding one needs no list to be edited.</summary>
internal static class Discovery
{
    public static IEnumerable<T> All<T>() =>
        typeof(Discovery).Assembly.GetTypes()
            .Where(type => type is { IsAbstract: false } && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!);
}
