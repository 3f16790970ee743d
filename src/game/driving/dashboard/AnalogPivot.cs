namespace Coachline.Game;

/// <summary>The needle of a dial.</summary>
public sealed class AnalogPivot : Component
{
    public float maxValue = 1;

    /// <summary>Its angles in degrees at 0 and at <see cref="maxValue"/>.</summary>
    public Vector2 minMax;

    public float lerpSpeed = 10;
    public float curValue;
    public float smoothValue;
    public Vector3 rotateAxis = Vector3.UnitZ;

    public void SetValue(float value) => Node.LocalEuler = rotateAxis * Aim(value);

    /// <summary>To be called every frame until it has settled.</summary>
    public void SetValueSmooth(float value)
    {
        smoothValue = Maths.Lerp(smoothValue, Aim(value), Time.Delta * lerpSpeed);
        Node.LocalEuler = rotateAxis * smoothValue;
    }

    float Aim(float value) => curValue = Maths.Lerp(minMax.X, minMax.Y, value / maxValue);
}
