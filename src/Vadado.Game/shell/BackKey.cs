using Vadado.Platform.Input;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Game.Shell;

/// <summary>Esc ("Cancel") on a screen: presses the screen's own way back when it is shown, or
/// runs the screen's back action. A panel over the screen (a question, an ad, a purchase) takes
/// Esc for itself, so the screen waits until it is gone.</summary>
public sealed class BackKey : GameBehaviour
{
    public const string ObjectName = "BackKey";

    /// <summary>The screen's back button; Esc presses it while a player could.</summary>
    public Button? Target;

    /// <summary>What Esc does when there is no button to press, or it is not shown.</summary>
    public Action? Fallback;

    /// <summary>Esc presses this button.</summary>
    public static BackKey For(Engine engine, Button target) =>
        engine.CreateObject(ObjectName).Add(new BackKey { Target = target });

    /// <summary>Esc runs this action.</summary>
    public static BackKey For(Engine engine, Action back) =>
        engine.CreateObject(ObjectName).Add(new BackKey { Fallback = back });

    /// <summary>Whether something lies over the screen that takes the pointer and the keys.</summary>
    public static bool PanelOver(Engine engine)
    {
        if (ConfirmDialog.Holds(engine))
        {
            return true;
        }

        foreach (var root in engine.Roots)
        {
            if (root.ActiveInHierarchy && root.GetComponent<Overlay>() is { BlocksPointer: true })
            {
                return true;
            }
        }

        return false;
    }

    protected override void Update()
    {
        if (!Engine.Input.GetButtonDown(InputState.Cancel) || PanelOver(Engine))
        {
            return;
        }

        if (Target is { CanBePressed: true } target)
        {
            Engine.EnqueueClick(target);
        }
        else
        {
            Fallback?.Invoke();
        }
    }
}
