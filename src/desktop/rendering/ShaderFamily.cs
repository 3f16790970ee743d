namespace Coachline.Desktop;

/// <summary>
/// A pair of shaders, compiled on first use for each set of switches. A switch is defined by its name in capitals.
/// </summary>
sealed class ShaderFamily<TSwitches>(string vertexFile, string fragmentFile) where TSwitches : struct, Enum
{
    readonly Dictionary<TSwitches, ShaderProgram> programs = [];

    public ShaderProgram this[TSwitches switches] => programs.TryGetValue(switches, out var known)
        ? known
        : programs[switches] = new ShaderProgram(vertexFile, fragmentFile, switches.ToString().ToUpperInvariant().Split(", "));
}
