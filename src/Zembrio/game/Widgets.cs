using Zembrio.Platform;

namespace Zembrio.Game;

/// <summary>Short ways to the button and the picture of a cell, a slot or an action button.</summary>
public static class Widgets
{
    extension(SceneObject sceneObject)
    {
        public bool Interactable
        {
            get => sceneObject.Get<Button>().Interactable;
            set => sceneObject.Get<Button>().Interactable = value;
        }

        /// <summary>The colour marker.</summary>
        public Color Mark
        {
            get => sceneObject.Get<Picture>().Tint;
            set => sceneObject.Get<Picture>().Tint = value;
        }
    }
}
