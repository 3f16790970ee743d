namespace Coachline.Game;

/// <summary>How each family of sounds is coloured, heard from outside the coach and from the driver's seat.</summary>
public static class SoundGroups
{
    /// <summary>Loudspeakers in the cab: dull through the bodywork, clear inside.</summary>
    public static readonly MixerGroup VoiceOutside = new("VoiceExt", 0.85f, CutoffHz: 3200);
    public static readonly MixerGroup VoiceInside = new("VoiceInt");

    /// <summary>The engine, the weather and the roadside: clear outside, muffled in the cab.</summary>
    public static readonly MixerGroup WorldOutside = new("WorldExt");
    public static readonly MixerGroup WorldInside = new("WorldInt", 0.7f, CutoffHz: 700);

    public static readonly MixerGroup Climate = new("Climate", 0.6f, CutoffHz: 2500);

    public static readonly AudioMixer Vehicle = new(
        new MixerGroup("ReverseSensorExt", 0.6f, CutoffHz: 2200),
        new MixerGroup("ReverseSensorInt"));
}
