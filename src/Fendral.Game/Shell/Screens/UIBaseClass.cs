namespace Fendral.Game.Shell.Screens;

/// <summary>An interface element that plays its "Hide" animation, if it has one, before it is switched off.</summary>
public class UIBaseClass : Component
{
    private const string HideTrigger = "Hide";
    private const float HideSeconds = 0.2f;

    public void Hide()
    {
        if (SceneObject.IsActiveInHierarchy && SceneObject.Get<Animator>() is { } animator
            && animator.HasParameter(HideTrigger))
        {
            animator.SetTrigger(HideTrigger);
            StartRoutine(Routine.After(Wait.Seconds(HideSeconds), () => SceneObject.SetActive(false)));
        }
        else
        {
            SceneObject.SetActive(false);
        }
    }
}
