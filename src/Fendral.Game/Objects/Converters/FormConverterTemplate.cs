namespace Fendral.Game.Objects.Converters;

/// <summary>The form converter: a violet archway with the form that it gives on the big post.</summary>
public static class FormConverterTemplate
{
    public static readonly Template Converter = new("FormConverterTemplate", converter =>
    {
        var archway = Archway.AddTo(converter, new Sprite("modifiers/converter-post"), beam: Color.Hex(0xDCCBFF));
        converter.Add(new FormConverterBehaviour
        {
            Archway = archway,
            Icon = archway.Face.AddChild("ImageType").Add(new SpriteRenderer
            {
                Size = new Vector2(0.36f),
                SortingOrder = Archway.SignOrder,
                StaysUpright = true,
            }),
        });
    });

    public static Sprite IconOf(ConversionResultForm form) => new($"modifiers/sign-{form}".ToLowerInvariant());
}
