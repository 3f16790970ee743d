namespace Coachline.Game;

/// <summary>Uniform draws from an enumeration's declared values.</summary>
public static class EnumExtensions
{
    public static T RandomEnumValue<T>() where T : struct, Enum => Rng.Pick(Enum.GetValues<T>());

    public static object RandomEnumValue(Type type) => Rng.Pick([.. Enum.GetValues(type).Cast<object>()]);
}
