namespace Coachline.Engine;

/// <summary>A colouring that sources are routed through: a level, and a cut-off above which they are muffled.</summary>
public sealed record MixerGroup(string Name, float Volume = 1, float CutoffHz = float.PositiveInfinity) : IShared;

/// <summary>A set of groups, looked up by name.</summary>
public sealed record AudioMixer(params MixerGroup[] Groups) : IShared
{
    public MixerGroup? Find(string name) => Array.Find(Groups, group => group.Name == name);
}
