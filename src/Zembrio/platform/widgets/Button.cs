/*
 * Runs onPress when Press is called, but only while Interactable is true.
 */
namespace Zembrio.Platform;

public sealed class Button(Area area, Action onPress) : Panel(area)
{
    public bool Interactable { get; set; } = true;

    internal void Press()
    {
        if (Interactable)
        {
            onPress();
        }
    }
}
