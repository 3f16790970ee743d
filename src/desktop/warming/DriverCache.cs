namespace Coachline.Desktop;

/// <summary>
/// Where the graphics driver keeps on disk what it compiled, so that a later process finds it ready. Known only of the
/// open-source drivers, which compile a shader once more for each kind of sampler and texture that it meets.
/// </summary>
public sealed record DriverCache(string Driver, string Folder)
{
    /// <summary>The driver makes one of these in its folder once it has stored anything.</summary>
    static readonly string[] Stores = ["mesa_shader_cache", "mesa_shader_cache_db", "mesa_shader_cache_sf"];

    /// <summary>Null where the driver keeps nothing on disk, or is not known to.</summary>
    /// <param name="version">OpenGL's version string, which ends in the driver's own name and version.</param>
    /// <param name="variable">Reads the environment.</param>
    public static DriverCache? Of(string renderer, string version, Func<string, string?> variable)
    {
        if (!version.Contains(" Mesa ", StringComparison.Ordinal) || OperatingSystem.IsWindows()
            || IsSet(variable("MESA_SHADER_CACHE_DISABLE")) || IsSet(variable("MESA_GLSL_CACHE_DISABLE")))
            return null;
        var folder = NonEmpty(variable("MESA_SHADER_CACHE_DIR")) ?? NonEmpty(variable("MESA_GLSL_CACHE_DIR"))
            ?? NonEmpty(variable("XDG_CACHE_HOME"))
            ?? (NonEmpty(variable("HOME")) is { } home ? Path.Combine(home, ".cache") : null);
        return folder is null ? null : new DriverCache($"{renderer}, {version}", folder);
    }

    public static DriverCache? OfThisDriver() => Of(Gl.Renderer, Gl.Version, Environment.GetEnvironmentVariable);

    /// <summary>Whether the driver has stored anything here; one that is emptied is not the one that was readied.</summary>
    public bool HasStore => Stores.Any(store => Directory.Exists(Path.Combine(Folder, store)));

    static string? NonEmpty(string? text) => string.IsNullOrEmpty(text) ? null : text;

    static bool IsSet(string? flag) => flag?.ToLowerInvariant() is "1" or "true" or "y" or "yes";
}
