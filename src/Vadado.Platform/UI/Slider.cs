using Vadado.Platform.Scenes;

namespace Vadado.Platform.UI;

/// <summary>A horizontal slider. Its value stays within [Min, Max]; changing it, by a player or by
/// code, runs the value-changed actions.</summary>
public sealed class Slider : Component
{
    private readonly List<Action<float>> onValueChanged = [];
    private float min;
    private float max = 1f;
    private float value;

    public float Min
    {
        get => min;
        set
        {
            min = value;
            this.value = Math.Clamp(this.value, min, Math.Max(min, max));
        }
    }

    public float Max
    {
        get => max;
        set
        {
            max = value;
            this.value = Math.Clamp(this.value, Math.Min(min, max), max);
        }
    }

    public float Value
    {
        get => value;
        set
        {
            var clamped = Math.Clamp(value, min, Math.Max(min, max));
            if (clamped == this.value)
            {
                return;
            }

            this.value = clamped;
            foreach (var action in onValueChanged.ToArray())
            {
                action(clamped);
            }
        }
    }

    public bool Interactable { get; set; } = true;

    public SliderLook? Look { get; set; }

    /// <summary>Where the value sits between Min and Max, from 0 to 1.</summary>
    public float Normalized => max > min ? (value - min) / (max - min) : 0f;

    /// <summary>Sets the value without running the actions (used when a screen restores it).</summary>
    public void SetValueWithoutNotify(float newValue) => value = Math.Clamp(newValue, min, Math.Max(min, max));

    public Slider OnValueChanged(Action<float> action)
    {
        onValueChanged.Add(action);
        return this;
    }
}
