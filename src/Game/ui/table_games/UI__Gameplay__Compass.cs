using Engine;
using Zuno.Core;
using Zuno.Scenery;

namespace Zuno.UI
{
    /// <summary>
    /// The compass a compass tile opens, coloured like the tile. On a phone its needle follows the device's heading;
    /// a desktop has no compass, so the needle stays where the template sets it. Tapping a direction label speaks it.
    /// </summary>
    public sealed partial class UI__Gameplay__Compass : UI__Gameplay__Gadget
    {
        public UI__Gameplay__Compass__Prefab cls;
        public readonly _Hand _hand = new _Hand();
        public readonly __Sound __sound = new __Sound();

        public sealed class _Hand { public float angle; }
        public sealed class __Sound
        {
            public readonly _Id _id = new _Id();
            public sealed class _Id { public int north, north_East, east, south_East, south, south_West, west, north_West; }
        }

        public SceneObject button_Close_Obj => cls?.button_Close_Obj;
        public SceneObject[] button_Direction_Objs => cls?.button_Direction_Objs;

        /// <summary>The direction last asked to be spoken, and the voice row it was asked in (for the log and tests).</summary>
        public int spoken_Direction = -1, spoken_Voice = -1;

        public void Init()
        {
            int c = -1;
            Id_Tree.Order(ref c, __sound._id);
        }

        public void _Start(int Tile_id)
        {
            if (!Open(_State.gameplay.compass)) return;
            if (Instantiate("Compass") || cls == null)
            {
                cls = obj.GetComponent<UI__Gameplay__Compass__Prefab>();
                cls.Init();
            }
            Setup(Tile_id);
            if (Term_Platform_Mobile()) Engine.Input.compassEnabled = true;
            Opened();
        }

        void Setup(int Tile_id)
        {
            cls.Colour(Tile_id);
            var t = _text;
            var c = cls;
            string[] texts = { t.north, t.north_East, t.east, t.south_East, t.south, t.south_West, t.west, t.north_West };
            for (int i = 0; i < c.direction_Labels.Length && i < texts.Length; i++) Label_Text(c.direction_Labels[i], texts[i]);
            c.Fit_Directions();
            if (Term_Platform_Mobile()) AngleSet(c.hand_Obj, _hand.angle);
        }

        public void _Update()
        {
            if (cls == null || !Term_Platform_Mobile()) return;
            Set(ref _hand.angle, Engine.Input.compassHeading);
            AngleSet(cls.hand_Obj, _hand.angle);
        }

        public void Input__Sound__Direction(int Id)
        {
            if (Global.setting.sound.volume.sound < 1) return;
            var v = _Sound._voice;
            int row = Term_Voice_Chinese() ? v.chinese : Term_Voice_Japanese() ? v.japanese : v.english;
            spoken_Direction = Id;
            spoken_Voice = row;
            if (cls == null || Id < 0 || Id >= cls.voices.GetLength(1)) return;
            Sound_Play(cls.voices[row, Id], 1f);
        }

        protected override void Forget_Panel()
        {
            cls = null;
            if (Term_Platform_Mobile()) Engine.Input.compassEnabled = false;
        }
    }
}
