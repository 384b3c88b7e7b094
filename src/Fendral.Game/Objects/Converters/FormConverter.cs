namespace Fendral.Game.Objects.Converters;

/// <summary>A gate that only shows which form it gives: the balls that pass it reshape themselves.</summary>
public interface FormConverter : Awakable, Guidable;

public sealed class FormConverterImpl(FormConverterBehaviour view) : FormConverter
{
    public IEnumerable<Renderer> Renderers => view.SceneObject.GetAllInChildren<Renderer>();

    public void Awake()
    {
        view.Archway.FitToScale();
        view.Icon.Sprite = FormConverterTemplate.IconOf(view.ConversionResultForm);
    }
}
