namespace Fendral.Engine.Ui;

/// <summary>Shows a value within a range as the length of a bar.</summary>
public sealed class Slider : Component
{
    /// <summary>The bar, stretched over its parent. It is cut back to the value's share from the left.</summary>
    public required RectTransform Fill { get; init; }

    public float MinValue { get; set; }

    public float MaxValue { get; set; } = 1;

    /// <summary>It reads as within the range, whatever was written.</summary>
    public float Value
    {
        get => MathF.Max(MinValue, MathF.Min(field, MaxValue));
        set;
    }

    public float NormalizedValue => MaxValue > MinValue ? (Value - MinValue) / (MaxValue - MinValue) : 0;

    protected override void OnEnable() => ShowValue();

    protected internal override void LateUpdate() => ShowValue();

    private void ShowValue()
    {
        Fill.AnchorMax = Fill.AnchorMax with { X = NormalizedValue };
        Fill.SceneObject.SetActive(NormalizedValue > 0);
    }
}
