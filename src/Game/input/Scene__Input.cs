/*
 * Adds the four touch routers to the touch reader's own object and hands them the manager, the
 * reader and the references they need to one another. It then creates the tap effect's sprite
 * under the given UI root. The reader must already be set on the manager when Build runs, since
 * everything here hangs on it.
 */
using Engine;
using Zuno.Core;

namespace Zuno.Input
{
    /// <summary>The touch reader's parts in the main scene: its routers beside it and the tap ripple on the UI layer.</summary>
    internal static class Scene__Input
    {
        // Over every panel, under the loading curtain.
        const int effect_Depth = 150;

        public static void Build(Manager mag, SceneObject Ui_Root)
        {
            var input = mag.input;
            var obj = input.gameObject;
            var began = obj.AddComponent<Input__Began>();
            var gameplay = obj.AddComponent<Input__Began__Gameplay>();
            var menu = obj.AddComponent<Input__Began__Menu>();
            var network = obj.AddComponent<Input__Began__Network>();
            input.began = began;
            began.mag = mag;
            began.input = input;
            began.gameplay = gameplay;
            began.menu = menu;
            began.network = network;
            // The hit object is used right after AddComponent, so it has to exist by then.
            began.hit.mag = mag;
            began.hit.input = input;
            gameplay.mag = mag;
            gameplay.input = input;
            menu.mag = mag;
            menu.input = input;
            menu.began = began;
            network.mag = mag;
            network.input = input;
            network.began = began;

            input.effect_Obj = Scene__Parts.Node(Ui_Root, "Input Effect");
            input.effect_Sprite = Scene__Parts.Sprite(input.effect_Obj, "Sprite", "UI", "UI_Input_Effect", 16, 16, effect_Depth);
            // Zero alpha keeps the ripple unseen until something raises it.
            input.effect_Sprite.alpha = 0f;
        }
    }
}
