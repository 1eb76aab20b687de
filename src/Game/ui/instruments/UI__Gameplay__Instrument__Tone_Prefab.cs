using Engine;

namespace Zuno.UI
{
    /// <summary>
    /// The parts of a panel that plays at a tone step (piano, vibraphone, trumpet): the tone buttons with the octave
    /// display between them at the strong hand's edge, and the letters on the keys where the instrument has keys.
    /// </summary>
    public abstract class UI__Gameplay__Instrument__Tone_Prefab : UI__Gameplay__Instrument__Prefab
    {
        public SceneObject anchor_Left_Obj;
        public SceneObject button_Step_Pivot, button_Upper_Obj, button_Upper_Sprite_Obj, button_Lower_Obj, button_Lower_Sprite_Obj;
        public Sprite button_Upper_Sprite, button_Lower_Sprite;
        public SceneObject tone_Obj;
        public Sprite tone_Sprite;
        // None on the trumpet.
        public SceneObject[] key_Text_Objs = new SceneObject[0];

        /// <summary>Shows every key letter, then mirrors the settings strip.</summary>
        public override void Init()
        {
            foreach (var o in key_Text_Objs) True(o);
            base.Init();
        }
    }
}
