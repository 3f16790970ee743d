namespace Coachline.Desktop;

/// <summary>
/// A pair of shaders, compiled on first use for each set of switches. A switch is defined by its name in capitals.
/// </summary>
sealed class ShaderFamily<TSwitches>(string vertexFile, string fragmentFile) where TSwitches : struct, Enum
{
    /// <summary>A set that none of this many scenes drew with is let go, with all that the driver made of it.</summary>
    const int IdleScenes = 3;

    readonly Dictionary<TSwitches, Member> programs = [];
    int scene;

    public ShaderProgram this[TSwitches switches]
    {
        get
        {
            if (!programs.TryGetValue(switches, out var member))
            {
                var program = new ShaderProgram(vertexFile, fragmentFile, switches.ToString().ToUpperInvariant().Split(", "));
                programs[switches] = member = new Member(program);
            }
            member.LastScene = scene;
            return member.Program;
        }
    }

    /// <summary>
    /// Call as a scene changes. The hours and the weather each need their own sets, and a driver keeps every one it compiles:
    /// those that the last scenes did not use go, and come back from the driver's cache if they are needed again.
    /// </summary>
    public void Forget()
    {
        scene++;
        foreach (var (switches, member) in programs)
        {
            if (scene - member.LastScene <= IdleScenes)
                continue;
            member.Program.Dispose();
            programs.Remove(switches);
        }
    }

    sealed class Member(ShaderProgram program)
    {
        public ShaderProgram Program { get; } = program;
        public int LastScene { get; set; }
    }
}
