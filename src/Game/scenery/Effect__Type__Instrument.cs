/*
 * Dresses and drives the instrument effects that live in the slots of a shared effect manager. Set
 * chooses a branch from the effect id and fills the slot once, Update then advances it frame by
 * frame, and Musical_Note__Refresh hands a note's opacity on to the manager. Marks merely run out
 * their time there, while a note passes through three steps held in its slot: grow, stay, fade.
 * Init has to supply the manager before Set or Update, since both reach the slots through eff.
 */
using Engine;
using Zuno.Core;

namespace Zuno.Scenery
{
    /// <summary>Effects of instruments: drifting musical notes and the short marks of drums, temple blocks and taiko.</summary>
    public sealed class Effect__Type__Instrument
    {
        public Effect__Manager eff;
        public readonly Drum_Kit _drum_Kit = new Drum_Kit();
        public readonly Taiko _taiko = new Taiko();
        /// <summary>
        /// Times are in seconds. note_Alpha_Speed is opacity lost per second, so 2 takes a note
        /// from 1 to 0 in half a second.
        /// </summary>
        public float note_Appear = 0.1f, note_Stay = 1f, note_Alpha_Speed = 2f, note_Scale = 0.5f, note_Angle_Offset = 20f, note_Scale_Offset = 0.2f;
        public float mark_Time = 0.1f;

        public sealed class Drum_Kit
        {
            public readonly Type_ type = new Type_();
            public sealed class Type_ { public int upright, side; }
        }

        public sealed class Taiko
        {
            public readonly Type_ type = new Type_();
            public sealed class Type_ { public int dong, ka; }
        }

        static readonly Color[] note_Colors =
        {
            _Palette._red._2_5, _Palette._orange.a._3, _Palette._orange.b._3, _Palette._yellow._3, _Palette._green.light,
            _Palette._blue.light, _Palette._pink.a._1_5,
        };
        static readonly string[] note_Names = { "Effect_Musical_Note_1", "Effect_Musical_Note_2", "Effect_Musical_Note_3" };

        public Effect__Type__Instrument()
        {
            // The counter returns to -1 between the groups, so both are numbered from the same
            // start and a drum kit type can equal a taiko type. Compare e.type only after the
            // effect id has settled the instrument, as Set does.
            int c = -1;
            MyBehaviour.Orders(ref c, _drum_Kit.type);
            c = -1;
            MyBehaviour.Orders(ref c, _taiko.type);
        }

        public void Init(Effect__Manager Eff) => eff = Eff;

        static Effect__Manager._Id I => Effect__Manager._id;

        public bool Term__Instrument(int Id) =>
            Id == I.instrument.musical_Note || Id == I.instrument.drum_Kit || Id == I.instrument.temple_Block || Id == I.instrument.taiko;

        /// <summary>One of seven colours, each as likely.</summary>
        public Color Musical_Note__Color() => note_Colors[GameRandom.Range(0, note_Colors.Length)];

        void Mark(int Id, string Name, int W, int H, bool Mirror)
        {
            eff.Set__Offset__Pivot_Position(Id);
            eff.Set__Time(Id, mark_Time);
            eff.Set__Sprite__Name(Id, Name);
            eff._Sprite_Size(Id, W, H);
            if (Mirror) eff.Set__Pivot__Direction(Id);
            eff.Set__Sprite__Step__Zero(Id);
            eff._Sprite_Depth(Id, _Sprite.depth.effect_Front.front);
        }

        /// <summary>
        /// The last branch takes whatever is left, so an id that fails Term__Instrument would be
        /// dressed as a note too.
        /// </summary>
        public void Set(int Effect_Id, int Id)
        {
            var e = eff.effects[Id];
            if (Effect_Id == I.instrument.drum_Kit)
            {
                if (e.type == _drum_Kit.type.side) Mark(Id, "Effect_Drum_Kit_2", 4, 3, true);
                else Mark(Id, "Effect_Drum_Kit_1", 5, 2, false);
            }
            else if (Effect_Id == I.instrument.temple_Block) Mark(Id, "Effect_Temple_Block", 4, 4, true);
            else if (Effect_Id == I.instrument.taiko)
            {
                if (e.type == _taiko.type.ka) Mark(Id, "Effect_Taiko_Ka", 6, 6, true);
                else Mark(Id, "Effect_Taiko_Dong", 8, 4, false);
            }
            else Musical_Note(Id);
        }

        void Musical_Note(int Id)
        {
            var e = eff.effects[Id];
            eff.Set__Offset__Pivot_Position(Id);
            // With the upper bound excluded, r runs from 0 to 3: 0 gives variant 2, 1 gives
            // variant 3, and 2 or 3 give variant 1, which therefore turns up half the time.
            int r = GameRandom.Range(0, 4);
            int variant = r == 0 ? 2 : r == 1 ? 3 : 1;
            eff.Set__Sprite__Name(Id, note_Names[variant - 1]);
            eff._Sprite_Refresh(Id, note_Names[variant - 1], 0);
            if (variant == 1) eff._Sprite_Size(Id, 8, 11);
            else eff._Sprite_Size(Id, 10, 10);
            eff.Set__Pivot__Scale(Id, note_Scale);
            eff.Set__Pivot__Angle(Id, GameRandom.Range(-note_Angle_Offset, note_Angle_Offset));
            // The tint must already be in the slot, because Musical_Note__Color only returns a
            // colour and nothing here stores it.
            var c = e._sprite.color;
            eff._Sprite_Color(Id, new Color(c.r, c.g, c.b, e._sprite.alpha));
            eff._Sprite_Depth(Id, _Sprite.depth.effect_Front.front);
            e.time = note_Appear;
            // g lies between -0.2 and 0, so the curve ends between 0.8 and 1. The root starts at
            // zero scale to keep the note from showing at full size before its first Update.
            float g = GameRandom.Range(-note_Scale_Offset, 0f);
            e.anim = AnimationCurve.Linear(0f, 0f, e.time, 1f + g);
            e.root.transform.localScale = Vector3.zero;
        }

        public void Update(int Effect_Id, int Id)
        {
            if (Effect_Id != I.instrument.musical_Note) { eff.Update__Logic__Time(Id); return; }
            var e = eff.effects[Id];
            float l = e.move.speed * Time.deltaTime;
            // The angle is held in degrees: 90 moves the note straight up by l.
            float a = e.move.angle * (System.MathF.PI / 180f);
            eff.Set__Position__Add(Id, new Vector2(System.MathF.Cos(a) * l, System.MathF.Sin(a) * l), true);
            if (e.step == 0)
            {
                if (MyBehaviour.Term_Timer_Step(ref e.step, ref e.timer, e.time, true))
                {
                    // Read the curve at its end, before e.time becomes the stay time, so the note
                    // settles at its exact final scale: with g = -0.1 it is 0.45 halfway and 0.9
                    // here.
                    float s = e.anim.Evaluate(e.time);
                    e.root.transform.localScale = new Vector3(s, s, 1f);
                    e.time = note_Stay;
                }
                else
                {
                    float s = e.anim.Evaluate(e.timer);
                    e.root.transform.localScale = new Vector3(s, s, 1f);
                }
            }
            else if (e.step == 1) MyBehaviour.Term_Timer_Step(ref e.step, ref e.timer, e.time, true);
            else if ((e._sprite.alpha -= note_Alpha_Speed * Time.deltaTime) <= 0f) eff.End(Id);
        }

        public void Musical_Note__Refresh(int Id) => eff._Sprite_Alpha(Id);
    }
}
