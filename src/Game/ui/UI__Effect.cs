/*
 * Draws short-lived sprites from a list of reusable records, each with its own scene object,
 * timers and scale. Init numbers the ids and makes the first record, and must run before _Set,
 * because until then the ids are all 0 and cannot be told apart. _Set picks a free record, clears
 * what its last effect left and dresses it for the new kind. _Update then advances each active
 * record by its kind until End hides it. Both sides share active_Id_Max, which limits the scan and
 * tells which records at the tail may be destroyed.
 */
using System.Collections.Generic;
using Engine;
using Zuno.Core;
using Zuno.Scenery;

namespace Zuno.UI
{
    /// <summary>
    /// Small effects on the UI layer above the menus: the shrinking mark of another player's touch on a table game,
    /// the sparkle on a slot just unlocked, and the ring of a struck instrument key. A pool that grows when more show
    /// at once and gives one record back each frame once they end.
    /// </summary>
    public sealed class UI__Effect : MyBehaviour
    {
        public Manager mag;
        public SceneObject root;
        public Template template;
        /// <summary>
        /// Indexed by the numbers held in _altas, so the entries must keep the order of that
        /// class's fields.
        /// </summary>
        public string[] altas = { "UI", "UI" };
        public readonly _Id _id = new _Id();
        public readonly _Init _init = new _Init();
        public readonly _Altas _altas = new _Altas();
        /// <summary>
        /// Index of the highest active record, or -1 when none is active. Free records may lie
        /// below it, but none above it is in use.
        /// </summary>
        public int active_Id_Max = -1;
        public readonly List<Effect> effects = new List<Effect>();
        public readonly _Common _common = new _Common();
        public readonly __Input __input = new __Input();
        public readonly _Ring _ring = new _Ring();

        public sealed class _Id { public int input, unlock_Slot, ring; }
        /// <summary>
        /// The pool never shrinks below this many records, so a lone effect needs no new scene
        /// object.
        /// </summary>
        public sealed class _Init { public readonly int effect_Number = 1; }
        public sealed class _Altas { public int point, trilinear; }
        public sealed class _Common { public readonly Vector2 position = Vector2.zero; }

        public sealed class __Input
        {
            public readonly string sprite_Name = "Effect_Input";
            public readonly Sprite_ sprite = new Sprite_();
            public sealed class Sprite_ { public readonly int size = 16; }
        }

        public sealed class _Ring
        {
            public readonly string sprite_Name = "Effect_Ring";
            public readonly Sprite_ sprite = new Sprite_();
            public readonly Id_ _id = new Id_();
            /// <summary>
            /// With these numbers the ring grows for 0.1 s to a scale of about 0.3, then fades over
            /// 1 / 4 = 0.25 s while still growing, and ends near 0.35 * 3 = 1.05.
            /// </summary>
            public readonly Row drum_Kit = new Row(0.1f, 3f, 4f);
            public readonly Taiko_ taiko = new Taiko_();
            public readonly Row temple_Block = new Row(0.2f, 2f, 4f);

            public sealed class Sprite_ { public readonly int size = 50; }

            public sealed class Id_
            {
                public int drum_Kit;
                public readonly Taiko taiko = new Taiko();
                public int temple_Block;
                public sealed class Taiko { public int dong, ka; }
            }

            public sealed class Taiko_ { public readonly Row dong = new Row(0.1f, 8f, 8f), ka = new Row(0.1f, 4f, 4f); }

            /// <summary>
            /// Time is the seconds at full opacity before fading starts; the two speeds are the
            /// scale gained and the opacity lost per second.
            /// </summary>
            public sealed class Row
            {
                public readonly float time, scale_Speed, alpha_Speed;
                public Row(float Time_, float Scale_Speed, float Alpha_Speed) { time = Time_; scale_Speed = Scale_Speed; alpha_Speed = Alpha_Speed; }
            }

            public Row Of(int Type)
            {
                if (Type == _id.drum_Kit) return drum_Kit;
                if (Type == _id.taiko.dong) return taiko.dong;
                if (Type == _id.taiko.ka) return taiko.ka;
                if (Type == _id.temple_Block) return temple_Block;
                return null;
            }
        }

        public sealed class Effect
        {
            public SceneObject root, obj;
            public Sprite sprite;
            public bool active;
            /// <summary>
            /// Type is read for rings only. Step is the ring's phase: 0 growing at full opacity, 1
            /// fading as well.
            /// </summary>
            public int effect_Id, type, step;
            public float timer, time;
            public readonly Scale scale = new Scale();
            public readonly Sprite_ _sprite = new Sprite_();
            public string sprite_Name = "";
            public float scale_Value, alpha;
            public sealed class Scale { public float speed; }
            /// <summary>
            /// Frame animation of the unlock sparkle, whose step is the number of the picture
            /// shown; alpha_Speed belongs to the ring's fade.
            /// </summary>
            public sealed class Sprite_ { public int step, step_Max; public float timer, time, alpha_Speed; }
        }

        public void Init()
        {
            int c = -1;
            Orders(ref c, _id);
            c = -1;
            Orders(ref c, _altas);
            active_Id_Max = -1;
            Add();
            c = -1;
            // Ring kinds are counted from their own start, so one number can be both a ring kind
            // and an effect id; the two must not be mixed.
            Orders(ref c, _ring._id);
        }

        void Add()
        {
            var e = new Effect();
            e.root = SceneObject.Instantiate(template, root, "Effect");
            e.root.SetLayerRecursively(_Sprite.layer.ui);
            // Position goes on the root and scale on its first child, or on the root itself when
            // the template has no child.
            e.obj = e.root.Children.Count > 0 ? e.root.Children[0] : e.root;
            e.sprite = e.root.GetComponentInChildren<Sprite>(true);
            False(e.root);
            effects.Add(e);
        }

        /// <summary>Starts one effect; a ring kind outside the table is refused, since it would never end.</summary>
        public void _Set(int Effect_Id, float Position_x, float Position_y, int Type)
        {
            // Checked before a record is taken, so a refusal leaves the pool as it was.
            if (Effect_Id == _id.ring && _ring.Of(Type) == null)
            {
                Log.Warning("A ring effect of unknown kind " + Type + " was refused.");
                return;
            }
            int i = Set__List_Id();
            Set__Init(i, Effect_Id, Position_x, Position_y, Type);
            Set__Id(effects[i]);
        }

        /// <summary>
        /// Gives the lowest free index. With 0 and 2 active it returns 1; with 0 to 2 all active it
        /// raises active_Id_Max to 3 and returns 3, which may be one past the list's end until
        /// Set__Init adds the record.
        /// </summary>
        int Set__List_Id()
        {
            if (active_Id_Max < 0)
            {
                active_Id_Max = 0;
                return 0;
            }
            for (int i = 0; i <= active_Id_Max; i++) if (!effects[i].active) return i;
            active_Id_Max++;
            return active_Id_Max;
        }

        /// <summary>
        /// Resets what an earlier effect left in the record. It must run before Set__Id, which
        /// overrides some of these values, such as the ring's starting scale of 0.
        /// </summary>
        void Set__Init(int I, int Effect_Id, float X, float Y, int Type)
        {
            while (I >= effects.Count) Add();
            var e = effects[I];
            True(e.root);
            PosSet(e.root, X, Y);
            e.scale_Value = 1f;
            ScaleSet(e.obj, 1f);
            e.active = true;
            e.effect_Id = Effect_Id;
            e.type = Type;
            e.step = 0;
            e.timer = 0f;
            e.time = 0f;
            e.scale.speed = 0f;
            e._sprite.step = 1;
            e._sprite.timer = 0f;
            e._sprite.time = 0f;
            e._sprite.alpha_Speed = 0f;
        }

        void Set__Id(Effect E)
        {
            var front = _Sprite.depth.effect_Front.front;
            if (E.effect_Id == _id.input)
            {
                PosSet(E.obj, _common.position);
                Look(E, altas[_altas.trilinear], __input.sprite_Name, __input.sprite.size, front);
            }
            else if (E.effect_Id == _id.unlock_Slot)
            {
                var fx = mag.effect;
                var t = fx.tile.tile;
                PosSet(E.obj, fx.common.position);
                Look(E, altas[_altas.point], t.sprite_Name, t.sprite.size, front);
                E._sprite.step_Max = t.sprite.step_Max;
                E._sprite.time = t.sprite.interval;
                E.sprite_Name = t.sprite_Name;
                // Look drew picture 0; the sparkle starts at picture 1, matching the step set in
                // Set__Init.
                Sprite_Refresh(E.sprite, E.sprite_Name, 1);
            }
            else if (E.effect_Id == _id.ring)
            {
                PosSet(E.obj, _common.position);
                E.scale_Value = 0f;
                ScaleSet(E.obj, 0f);
                Look(E, altas[_altas.trilinear], _ring.sprite_Name, _ring.sprite.size, front);
                var row = _ring.Of(E.type);
                E.time = row.time;
                E.scale.speed = row.scale_Speed;
                E._sprite.alpha_Speed = row.alpha_Speed;
            }
        }

        void Look(Effect E, string Atlas, string Name, int Size, int Depth)
        {
            Sprite_Atlas(E.sprite, Atlas);
            Sprite_Refresh(E.sprite, Name, 0);
            Sprite_Size(E.sprite, Size);
            Sprite_Depth(E.sprite, Depth);
            // A reused record may have ended as a nearly faded ring, so full opacity is restored
            // here.
            E.alpha = 1f;
            Sprite_Color(E.sprite, Color.white, 1f);
        }

        public void _Update()
        {
            // End can lower active_Id_Max during this loop; that only cuts off records that are
            // already inactive.
            for (int i = 0; i <= active_Id_Max && i < effects.Count; i++)
            {
                var e = effects[i];
                if (!e.active) continue;
                if (e.effect_Id == _id.input) Input__Update(e, i);
                else if (e.effect_Id == _id.unlock_Slot) Update__Standard(e, i);
                else if (e.effect_Id == _id.ring) Ring__Update(e, i);
            }
            Update__Recover();
        }

        void Input__Update(Effect E, int I)
        {
            // The scale falls from 1, so the mark lasts 1 / scale_Speed seconds: a speed of 2
            // would give half a second.
            E.scale_Value -= mag.input._effect.scale_Speed * Time.deltaTime;
            if (E.scale_Value <= 0f) End(I);
            else ScaleSet(E.obj, E.scale_Value);
        }

        void Update__Standard(Effect E, int I)
        {
            if (!Term_Timer(ref E._sprite.timer, E._sprite.time, true)) return;
            E._sprite.step++;
            // Pictures 1 to step_Max each stay for one interval. With a step_Max of 4, the fourth
            // tick makes the step 5 and ends the effect.
            if (E._sprite.step > E._sprite.step_Max) End(I);
            else Sprite_Refresh(E.sprite, E.sprite_Name, E._sprite.step);
        }

        void Ring__Update(Effect E, int I)
        {
            E.scale_Value += E.scale.speed * Time.deltaTime;
            ScaleSet(E.obj, E.scale_Value);
            if (E.step == 0)
            {
                if (Term_Timer(ref E.timer, E.time, false)) E.step = 1;
                // Fading waits for the next frame, even when the timer has just run out.
                return;
            }
            E.alpha -= E._sprite.alpha_Speed * Time.deltaTime;
            if (E.alpha <= 0f) End(I);
            else Sprite_Alpha(E.sprite, E.alpha);
        }

        void Update__Recover()
        {
            int last = effects.Count - 1;
            // Only the last record goes, and only when it lies above active_Id_Max, so no active
            // record changes index. With five records and active_Id_Max at 1, indices 4, 3 and 2
            // go over three frames.
            if (effects.Count > _init.effect_Number && last > active_Id_Max) Remove(last);
        }

        void End(int I)
        {
            var e = effects[I];
            // Cleared before the check below, whose scan starts at this same record and would
            // otherwise find it still active.
            e.active = false;
            False(e.root);
            End__Check__Active_Id(I);
        }

        void End__Check__Active_Id(int I)
        {
            // A record ending below the top leaves a gap for Set__List_Id to fill. When the top
            // one ends, the scan walks down to the next active record: with 0 and 3 active, ending
            // 3 sets active_Id_Max to 0.
            if (I < active_Id_Max) return;
            for (int k = I; k >= 0; k--)
            {
                if (effects[k].active)
                {
                    active_Id_Max = k;
                    return;
                }
                False(effects[k].root);
            }
            active_Id_Max = -1;
        }

        /// <summary>
        /// Later records move down one index and active_Id_Max is left unchanged, so the index
        /// passed should lie above it, as Update__Recover ensures.
        /// </summary>
        public void Remove(int I)
        {
            if (!MyExtension.Inside_Id_Length(I, effects.Count)) return;
            SceneObject.Destroy(effects[I].root);
            effects.RemoveAt(I);
        }
    }
}
