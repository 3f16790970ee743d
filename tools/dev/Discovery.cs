namespace Coachline.Dev;

/// <summary>Finds this tool's commands, checks and picture sets, so that adding one touches no list.</summary>
public static class Discovery
{
    public static List<T> All<T>() =>
    [
        .. typeof(Discovery).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!),
    ];
}
