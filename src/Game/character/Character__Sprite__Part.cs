/*
 * Paints a figure's head by turning worn-item ids, looked up in the _Dressing tables, into sprite
 * names, colours, sizes and pivot positions. Init must run first, since it numbers the beam's
 * types and builds its curves. Head_Refresh sets the pivots and paints head, hair and hat;
 * Face_Set paints the features; the Hat_Trilinear methods fade and pulse the lamp beam with timers
 * the caller keeps. Head_View covers all but the beam for a fixed view, writing new sprite names
 * before it calls the same painters. Pairs such as Beard_Set and Beard_Set_ split the work: the
 * first checks what the hat hides, the second draws.
 */
using Engine;
using Zuno.Core;
using Zuno.Data;

namespace Zuno.Character
{
    /// <summary>
    /// The part painter: the lamp beam of a light hat, the head rig's pivots, head, hair and hat sprites, every face
    /// feature, and the heads an animation turns to a fixed view. Stateless: each figure's values come in by reference.
    /// </summary>
    public class Character__Sprite__Part : MyBehaviour
    {
        /// <summary>
        /// Gives the dressing rules, the background and the tile world. Term_Hat_Trilinear_Display
        /// copes with a null bg or tile, but dressing is used unchecked, so it must exist before a
        /// beam method runs.
        /// </summary>
        public Manager mag;
        public Character__Manager chr;
        /// <summary>
        /// Read through chr on each use, so a state object replaced there is picked up here at
        /// once.
        /// </summary>
        public Character__State state => chr.state;
        /// <summary>
        /// Needed only by Head_View, which has it compose the hair sprite names for the turned
        /// head.
        /// </summary>
        public Character__Sprite sprite;
        public readonly _Hat_Trilinear _hat_Trilinear = new _Hat_Trilinear();
        public readonly _Face_Plus _face_Plus = new _Face_Plus();

        /// <summary>
        /// Settings of the lamp beam, partly fixed here and partly filled by Init. Before Init the
        /// type numbers are all 0 and the curves are null, so back equals front, and steps 2 and 4
        /// of the pulse would fail on a missing curve.
        /// </summary>
        public sealed class _Hat_Trilinear
        {
            public readonly Depth_Type depth_Type = new Depth_Type();
            public readonly Alpha alpha = new Alpha();
            public readonly Sprite_Name sprite_Name = new Sprite_Name();
            public readonly Animation animation = new Animation();

            public sealed class Depth_Type { public int back, front; }
            /// <summary>
            /// Despite its name, offset is a factor: it holds the painted alpha to 0.85 when the
            /// fade and the pulse are both 1. speed sets how fast the fade moves between 0 and 1.
            /// </summary>
            public sealed class Alpha { public float speed = 2f; public float offset = 0.85f; }

            public sealed class Sprite_Name
            {
                public readonly string light_Circle = "Player_Hat_Light_Circle";
                public readonly string light_Spot = "Player_Hat_Light_Spot";
            }

            public sealed class Animation
            {
                /// <summary>
                /// Must match the cases in Hat_Trilinear_Refresh_Animation, which handles steps 1
                /// to 4. A step outside them keeps the caller's defaults, which are full size and
                /// black.
                /// </summary>
                public int step_Max = 4;
                public readonly _Time _time = new _Time();
                public float scale_Min = 0.8f;
                public readonly Scale_Type scale_Type = new Scale_Type();
                /// <summary>
                /// Init copies both from the palette. Steps 1 and 3 read them directly, while steps
                /// 2 and 4 use the curves built from them, so a colour changed later needs
                /// Init__Hat__Trilinear__Animation__Color again or the pulse will jump between
                /// steps.
                /// </summary>
                public Color _color_Start, _color_End;
                public float alpha_Min = 0.7f;
                public AnimationCurve anim_Scale;
                public AnimationCurve[] anim_Color;
                public AnimationCurve anim_Alpha;

                /// <summary>
                /// stay is the length of steps 1 and 3, fade that of steps 2 and 4. fade is also
                /// the time span of the curves, so the two must change together, before Init builds
                /// them.
                /// </summary>
                public sealed class _Time { public float stay = 1f; public float fade = 1.5f; }
                /// <summary>
                /// Names the axes that the pulse scales. _null matches no branch in
                /// Hat_Trilinear_Refresh_, so such a beam still pulses in colour and alpha but
                /// keeps its size.
                /// </summary>
                public sealed class Scale_Type { public int _null, full, x, y; }
            }
        }

        public sealed class _Face_Plus
        {
            public readonly Shy shy = new Shy();
            public readonly Handprint handprint = new Handprint();

            public sealed class Shy
            {
                public readonly string sprite_Name = "Plane";
                /// <summary>
                /// The position is used as it stands for a part other than the left; the left cheek
                /// takes the same point with x negated, so -1.5 becomes 1.5.
                /// </summary>
                public Vector2 size = new Vector2(2, 1), scale = new Vector2(1, 1), position = new Vector2(-1.5f, -1f);
            }

            public sealed class Handprint
            {
                public readonly string sprite_Name = "Handprint";
                /// <summary>
                /// The negative x scale is what mirrors the print; its size stays positive.
                /// </summary>
                public Vector2 size = new Vector2(4, 3), scale = new Vector2(-1, 1);
                public readonly Position position = new Position();
                /// <summary>
                /// There is no entry for the front view, where Face_Plus_Lower_Set_ falls back to
                /// zero.
                /// </summary>
                public sealed class Position { public Vector2 standard = new Vector2(-4.5f, 1.5f), side = new Vector2(-5f, 1.5f); }
            }
        }

        // ---- start-up ----

        public void Init() => Init__Hat__Trilinear();

        /// <summary>
        /// The four steps don't depend on one another, but all must be done before the first beam
        /// is painted. Running them again is harmless to the settings and is the way to rebuild the
        /// curves after a change to them.
        /// </summary>
        public void Init__Hat__Trilinear()
        {
            Init__Hat__Trilinear__Depth__Type();
            Init__Hat__Trilinear__Animation__Standard();
            Init__Hat__Trilinear__Animation__Scale_Type();
            Init__Hat__Trilinear__Animation__Color();
        }

        public void Init__Hat__Trilinear__Depth__Type()
        {
            // Both calls share this counter by reference, so their sequence decides the numbers.
            // The state tables' depth_Type values are compared with them, so a new entry belongs
            // after the existing ones.
            int i = -1;
            Order(ref i, ref _hat_Trilinear.depth_Type.back);
            Order(ref i, ref _hat_Trilinear.depth_Type.front);
        }

        public void Init__Hat__Trilinear__Animation__Standard()
        {
            // Both curves fall in a straight line from 1 to their minimum over the fade time. With
            // 1.5 for fade and 0.8 for scale_Min, the scale is 1 at time 0, 0.9 at 0.75 and 0.8 at
            // 1.5. The minimum is baked in here: changing scale_Min later alters step 3 but not
            // the fades on either side of it.
            var a = _hat_Trilinear.animation;
            a.anim_Scale = AnimationCurve.Linear(0f, 1f, a._time.fade, a.scale_Min);
            a.anim_Alpha = AnimationCurve.Linear(0f, 1f, a._time.fade, a.alpha_Min);
        }

        public void Init__Hat__Trilinear__Animation__Scale_Type()
        {
            var s = _hat_Trilinear.animation.scale_Type;
            // As with the depth types, the call sequence gives the numbers that the state tables'
            // scale_Type is matched against, with _null first.
            int i = -1;
            Order(ref i, ref s._null);
            Order(ref i, ref s.full);
            Order(ref i, ref s.x);
            Order(ref i, ref s.y);
        }

        public void Init__Hat__Trilinear__Animation__Color()
        {
            var a = _hat_Trilinear.animation;
            a._color_Start = _Palette._yellow._1;
            a._color_End = _Palette._yellow._2;
            float f = a._time.fade;
            // One curve for each channel, in the order red, green, blue, which
            // Hat_Trilinear_Refresh_Animation relies on when it reads them by index. They run from
            // start to end colour; the growing step reads them backwards instead of having curves
            // of its own.
            a.anim_Color = new[]
            {
                AnimationCurve.Linear(0f, a._color_Start.r, f, a._color_End.r),
                AnimationCurve.Linear(0f, a._color_Start.g, f, a._color_End.g),
                AnimationCurve.Linear(0f, a._color_Start.b, f, a._color_End.b),
            };
        }

        // ---- the lamp beam ----

        public void Hat_Trilinear_Set(ref Player__Image__Head Image_Head, int[] Dressing_Id, int Depth_Id, int State, int Step, float Timer,
            ref int Scale_Type, ref float Alpha, Vector2 Position)
        {
            // The order matters. The state step hands back the Scale_Type that the last step
            // pulses with, and the active step may set Alpha to 0 and writes it to the sprite
            // unscaled. The refresh then paints over that with the pulse and the 0.85 factor
            // applied.
            Hat_Trilinear_State(ref Image_Head, Dressing_Id, Depth_Id, State, ref Scale_Type);
            Hat_Trilinear_Active(ref Image_Head, Dressing_Id, ref Alpha);
            Hat_Trilinear_Refresh(ref Image_Head, Dressing_Id, Step, Timer, Scale_Type, ref Alpha, Position);
        }

        /// <summary>Places, sizes and names the beam for a state; whether it shows is the hat's (see Hat_Trilinear_Active).</summary>
        public void Hat_Trilinear_State(ref Player__Image__Head Image_Head, int[] Dressing_Id, int Depth_Id, int State, ref int Scale_Type)
        {
            // h is a short name for the caller's head; the objects reached through it are the
            // caller's own, so what is set here shows on the figure.
            var h = Image_Head;
            var R = chr._states[State].hat_Trilinear;
            PosSet(h.hat_Trilinear_Root, R.position_Root);
            PosSet(h.hat_Trilinear_Obj, R.position_Obj);
            AngleSet(h.hat_Trilinear_Angle, R.angle);
            ScaleSetXY(h.hat_Trilinear_Scale, R.scale.x, R.scale.y);
            // Clears what the pulse left on this object. A beam that pulses on one axis writes
            // that axis alone, so without this a change from full to x would leave the y scale
            // stuck at its last pulsed value.
            ScaleSetXY(h.hat_Trilinear_Obj, 1f, 1f);
            // Returned to the caller, who must keep it and pass it to Hat_Trilinear_Update,
            // because the update does not know the state.
            Scale_Type = R.animation.scale_Type;
            Sprite_Refresh(h.hat_Trilinear_Sprite, R.sprite_Name, 0);
            Hat_Trilinear_Depth_Set(ref Image_Head, Depth_Id, State);
            Sprite_Size(h.hat_Trilinear_Sprite, R.sprite.size.width, R.sprite.size.height);
        }

        public void Hat_Trilinear_Depth_Set(ref Player__Image__Head Image_Head, int Depth_Id, int State)
        {
            // A back beam takes the rung of its own figure, chosen by Depth_Id. Any other type
            // goes to one rung in front of the players, which does not depend on the figure.
            int type = chr._states[State].hat_Trilinear.sprite.depth_Type;
            Sprite_Depth(Image_Head.hat_Trilinear_Sprite, type == _hat_Trilinear.depth_Type.back
                ? _Sprite.depth.player_Images[Depth_Id].hat_Trilinear_Back
                : _Sprite.depth.hat_Trilinear_Front_Of_Players);
        }

        /// <summary>Only a lamp hat shows the beam; taking it off hides the beam and its fade starts again from nothing.</summary>
        public void Hat_Trilinear_Active(ref Player__Image__Head Image_Head, int[] Dressing_Id, ref float Alpha)
        {
            if (mag.dressing.Term__Hat__Light(Dressing_Id[_Dressing._type.hat])) True(Image_Head.hat_Trilinear_Root);
            else
            {
                False(Image_Head.hat_Trilinear_Root);
                // Written through to the caller's value, so putting a lamp hat on again fades in
                // from 0 instead of appearing at the old strength.
                Alpha = 0f;
            }
            Sprite_Alpha(Image_Head.hat_Trilinear_Sprite, Alpha);
        }

        /// <summary>The beam's pulse runs whenever a lamp hat is worn, seen or not; its fade follows the dark.</summary>
        public void Hat_Trilinear_Update(ref Player__Image__Head Image_Head, int[] Dressing_Id, ref int Step, ref float Timer, ref float Time_, int Scale_Type,
            ref float Alpha, Vector2 Position)
        {
            // Without a lamp hat, Step, Timer and Time_ stay as they are, so the pulse resumes
            // from the same point when one is worn again.
            if (!mag.dressing.Term__Hat__Light(Dressing_Id[_Dressing._type.hat])) return;
            var a = _hat_Trilinear.animation;
            // Time_ is the length of the step now running, and it is renewed only when the step
            // changes. After moving from step 1 to 2 it becomes 1.5, after 2 to 3 it becomes 1,
            // and after step 4 the loop returns to 1. The caller must keep all three values
            // between calls.
            if (Term_Timer_Step_Loop(ref Step, 1, a.step_Max, ref Timer, Time_, true))
                Time_ = Step == 1 || Step == 3 ? a._time.stay : a._time.fade;
            Hat_Trilinear_Refresh(ref Image_Head, Dressing_Id, Step, Timer, Scale_Type, ref Alpha, Position);
        }

        public void Hat_Trilinear_Refresh(ref Player__Image__Head Image_Head, int[] Dressing_Id, int Step, float Timer, int Scale_Type, ref float Alpha, Vector2 Position)
        {
            float speed = _hat_Trilinear.alpha.speed;
            // Moves Alpha towards 1 while the beam should show and towards 0 otherwise, clamped at
            // both ends so that the painted alpha can't overshoot.
            if (Term_Hat_Trilinear_Display(Dressing_Id, Position))
            {
                // At full strength the fade rests, but the paint below still runs, since the pulse
                // goes on changing colour and size.
                if (Alpha < 1f) Alpha = System.Math.Min(Alpha + speed.TiMe(), 1f);
            }
            else
            {
                // Skips painting once the beam is fully faded. The call that brings Alpha down to
                // 0 does not stop here and still paints, so the sprite has been left at zero alpha
                // before later calls return early.
                if (Alpha <= 0f) return;
                Alpha = System.Math.Max(Alpha - speed.TiMe(), 0f);
            }
            Hat_Trilinear_Refresh_(ref Image_Head, Step, Timer, Scale_Type, Alpha);
        }

        /// <summary>A lamp hat shines at night and underground: below the row above the horizon.</summary>
        public bool Term_Hat_Trilinear_Display(int[] Dressing_Id, Vector2 Position)
        {
            // The hat is tested first because neither night nor depth matters without a lamp.
            if (!mag.dressing.Term__Hat__Light(Dressing_Id[_Dressing._type.hat])) return false;
            // With no background the night test is skipped and the depth alone decides.
            if (mag.bg != null && mag.bg.period.Term__Night()) return true;
            // The limit is one row less than the horizon, turned into the position's units by TPS.
            // The comparison is strict, so a figure exactly on the limit counts as above ground,
            // and with no tile world the answer is false.
            return mag.tile != null && Position.y < MyExtension.TPS(mag.tile.world_Size.horizon - 1);
        }

        // The colour of one paint, kept so that painting builds nothing.
        readonly float[] pulse_Color = new float[3];

        public void Hat_Trilinear_Refresh_(ref Player__Image__Head Image_Head, int Step, float Timer, int Scale_Type, float Alpha)
        {
            // These defaults are what gets painted if Step matches no case: full size, full pulse
            // and, with the colour cleared below, black. Clearing also keeps the previous figure's
            // colour out of this paint, as the array is shared by all figures painted through this
            // object.
            float scale = 1f, pulse = 1f;
            pulse_Color[0] = pulse_Color[1] = pulse_Color[2] = 0f;
            Hat_Trilinear_Refresh_Animation(ref scale, ref pulse_Color[0], ref pulse_Color[1], ref pulse_Color[2], ref pulse, Step, Timer);
            var s = _hat_Trilinear.animation.scale_Type;
            var obj = Image_Head.hat_Trilinear_Obj;
            // The types are compared in turn rather than by switch because their numbers are
            // fields set at Init, not constants. An x or y beam keeps the other axis at the 1 that
            // Hat_Trilinear_State gave it.
            if (Scale_Type == s.full) ScaleSetXY(obj, scale, scale);
            else if (Scale_Type == s.x) ScaleSetX(obj, scale);
            else if (Scale_Type == s.y) ScaleSetY(obj, scale);
            // Three factors make the alpha: the fixed 0.85, the fade and the pulse. Fully faded
            // in, the beam is painted at 0.85 * 1 * 0.7 = 0.595 in step 1 and at 0.85 in step 3.
            Sprite_Color(Image_Head.hat_Trilinear_Sprite, new Color(pulse_Color[0], pulse_Color[1], pulse_Color[2], _hat_Trilinear.alpha.offset * Alpha * pulse));
        }

        /// <summary>
        /// One 5 s cycle: full size in the start colour, shrinking to the end colour, small, growing back. The pulse
        /// alpha is lowest at full size.
        /// </summary>
        public void Hat_Trilinear_Refresh_Animation(ref float Scale, ref float R, ref float G, ref float B, ref float Alpha, int Step, float Timer)
        {
            // Neighbouring steps meet without a jump because each fade starts and ends on the
            // values the resting steps hold. That depends on Timer running from 0 to the fade time
            // within a step.
            var a = _hat_Trilinear.animation;
            float F = a._time.fade;
            switch (Step)
            {
                case 1:
                    Scale = 1f;
                    (R, G, B) = (a._color_Start.r, a._color_Start.g, a._color_Start.b);
                    Alpha = a.alpha_Min;
                    break;
                // Shrinking: scale and colour read their curves forwards while alpha reads its own
                // backwards, so the beam grows stronger as it gets smaller. At Timer 0.75 the
                // scale is 0.9 and the pulse alpha 0.85; at 1.5 they are 0.8 and 1.
                case 2:
                    Scale = a.anim_Scale.Evaluate(Timer);
                    (R, G, B) = (a.anim_Color[0].Evaluate(Timer), a.anim_Color[1].Evaluate(Timer), a.anim_Color[2].Evaluate(Timer));
                    Alpha = a.anim_Alpha.Evaluate(F - Timer);
                    break;
                case 3:
                    Scale = a.scale_Min;
                    (R, G, B) = (a._color_End.r, a._color_End.g, a._color_End.b);
                    Alpha = 1f;
                    break;
                // The mirror of step 2: scale and colour are read backwards and alpha forwards,
                // which ends at scale 1, the start colour and alpha 0.7, just where step 1 takes
                // over.
                case 4:
                    Scale = a.anim_Scale.Evaluate(F - Timer);
                    (R, G, B) = (a.anim_Color[0].Evaluate(F - Timer), a.anim_Color[1].Evaluate(F - Timer), a.anim_Color[2].Evaluate(F - Timer));
                    Alpha = a.anim_Alpha.Evaluate(Timer);
                    break;
            }
        }

        // ---- the head rig ----

        /// <summary>The head's part heights and face places, from the hat when the hat fixes them.</summary>
        struct Pivot_Set
        {
            /// <summary>
            /// The face fields, eyes_Interval and eyes_Side are x values; the others are y values.
            /// eyes_Interval is the distance of one eye from the middle, so the eyes stand twice
            /// that far apart.
            /// </summary>
            public float upper, hair, hat, face_Standard, face_Side, face_Front, eyes_Interval, eyes_Side, eyes_Y, nose, lower;
        }

        /// <summary>The head's pivots, or the hat's when the hat locks them; a hat id below 0 asks for the head's own.</summary>
        static Pivot_Set Pivots(int Head_Id, int Hat_Id)
        {
            // Only the test for an id below 0 guards the table, so any other id must be a valid
            // hat. The hat's pivots replace the head's as a whole or not at all; the two are not
            // mixed.
            var K = Hat_Id >= 0 ? _Dressing.hats[Hat_Id].pivot : null;
            if (K != null && K._lock)
                return new Pivot_Set
                {
                    upper = K.upper.y, hair = K.hair.y, hat = K.hat.y, face_Standard = K.face.x.standard, face_Side = K.face.x.side, face_Front = K.face.x.front,
                    eyes_Interval = K.eyes.x.standard_Interval, eyes_Side = K.eyes.x.side, eyes_Y = K.eyes.y, nose = K.nose.y, lower = K.lower.y,
                };
            var H = _Dressing.heads[Head_Id].pivot;
            return new Pivot_Set
            {
                upper = H.upper.y, hair = H.hair.y, hat = H.hat.y, face_Standard = H.face.x.standard, face_Side = H.face.x.side, face_Front = H.face.x.front,
                eyes_Interval = H.eyes.x.standard_Interval, eyes_Side = H.eyes.x.side, eyes_Y = H.eyes.y, nose = H.nose.y, lower = H.lower.y,
            };
        }

        public void Head_Refresh(ref Player__Image__Head Image_Head, int[] Dressing_Id, int State, int Direction)
        {
            var t = _Dressing._type;
            // The ids are read from the slots named in _Dressing._type, so Dressing_Id must be
            // long enough to hold the colour slots as well as the items.
            Head_Refresh(ref Image_Head, Dressing_Id[t.head], Dressing_Id[t.hat], Dressing_Id[t._color.head], Dressing_Id[t._color.hair], State, Direction);
        }

        public void Head_Refresh(ref Player__Image__Head Image_Head, int Head_Id, int Hat_Id, int Color_Head_Id, int Color_Hair_Id, int State, int Direction)
        {
            // The last three steps paint the names already held in Image_Head.sprite_Name, so
            // those must be up to date before this is called. Hat_Id has to be a real hat here,
            // even though Pivots accepts a negative one, because the later steps index the hat
            // table with it.
            Head_Pivot(ref Image_Head, Head_Id, Hat_Id, State);
            Head_Sprite_Refresh(ref Image_Head, Hat_Id, Color_Head_Id, Direction);
            Hair_Refresh(ref Image_Head, Head_Id, Color_Hair_Id);
            Hat_Refresh(ref Image_Head, Hat_Id);
        }

        public void Head_Pivot(ref Player__Image__Head Image_Head, int Head_Id, int Hat_Id, int State)
        {
            var h = Image_Head;
            // Taken once for the whole method, so head, hair, hat and face agree on whether the
            // hat or the head sets the heights.
            var P = Pivots(Head_Id, Hat_Id);
            var S = chr._states[State];
            var F = S.face;
            // The state shifts the upper head from its pivot height, which lets a pose lower or
            // raise it without a pivot table of its own.
            PosSetY(h.head_Upper_Root, P.upper + S.head.upper_Position_Y_Offset);
            PosSetY(h.hair_Pivot, P.hair);
            PosSetY(h.hat_Pivot, P.hat);
            // Uses the side value whatever the state's direction, since Head_Sprite_Refresh shows
            // this mouth piece in the side view only.
            PosSetX(h.head_Mouth_Pivot, P.face_Side + chr.part.mouth.sprite_Offset);
            PosSetY(h.face_Upper_Root, F.upper_Position_Y_Offset);
            // The view comes from the state's own face settings, not from a parameter. A direction
            // that is none of the three leaves the face roots below where they were, although the
            // head, hair, hat and mouth pivots above have already moved.
            var d = _Dressing._face.direction;
            float X;
            if (F.direction == d.standard) X = P.face_Standard;
            else if (F.direction == d.side) X = P.face_Side;
            else if (F.direction == d.front) X = P.face_Front;
            else return;
            PosSet(h.face_Lower_Root, X, P.lower + F.lower_Position_Y_Offset);
            if (F.direction == d.side)
            {
                // From the side a single eye is drawn, the right one, so its root is centred on
                // the eyes' root and the left is left alone. eyes_Side stands in for X here
                // because the eye has its own x in this view.
                PosSet(h.eyes_Root, P.eyes_Side, P.eyes_Y);
                PosSet(h.eyes_Right_Root, 0f, 0f);
            }
            else
            {
                PosSet(h.eyes_Root, X, P.eyes_Y);
                // The figure's right eye goes to negative x and the left to positive x. With an
                // interval of 2, they stand at -2 and 2 around the eyes' root.
                PosSetX(h.eyes_Right_Root, -P.eyes_Interval);
                PosSetX(h.eyes_Left_Root, P.eyes_Interval);
            }
            // Eye parts and nose follow the X picked for the view, also from the side, where the
            // eyes themselves use eyes_Side.
            PosSet(h.eyes_Parts_Root, X, P.eyes_Y);
            PosSet(h.nose_Root, X, P.nose);
        }

        public void Head_Sprite_Refresh(ref Player__Image__Head Image_Head, int Hat_Id, int Color_Head_Id, int Direction)
        {
            var h = Image_Head;
            // A hat can replace the whole head. All three pieces must then be hidden, as an
            // earlier paint may have left them showing.
            if (_Dressing.hats[Hat_Id].face.disable.head)
            {
                False(h.head_Upper_Obj);
                False(h.head_Lower_Obj);
                False(h.head_Mouth_Obj);
                return;
            }
            var c = _Dressing._color.heads[Color_Head_Id].color;
            // Shown again explicitly, because a previous hat may have hidden them.
            True(h.head_Upper_Obj);
            True(h.head_Lower_Obj);
            Sprite_Refresh(h.head_Upper_Sprite, h.sprite_Name.head.upper, 0);
            Sprite_Refresh(h.head_Lower_Sprite, h.sprite_Name.head.lower, 0);
            Sprite_Color(h.head_Upper_Sprite, c);
            Sprite_Color(h.head_Lower_Sprite, c);
            // The mouth piece belongs to the side view, so other directions must hide it or it
            // would stay on after a turn.
            if (Direction == _Dressing._face.direction.side)
            {
                True(h.head_Mouth_Obj);
                Sprite_Refresh(h.head_Mouth_Sprite, h.sprite_Name.head.mouth, 0);
                Sprite_Color(h.head_Mouth_Sprite, c);
            }
            else False(h.head_Mouth_Obj);
        }

        /// <summary>Hair in the head's hair atlas (the hanging back hair stays in the figure's), named and coloured in two tones.</summary>
        public void Hair_Refresh(ref Player__Image__Head Image_Head, int Head_Id, int Color_Hair_Id)
        {
            var h = Image_Head;
            var n = h.sprite_Name.hair;
            // The head chooses the atlas, and the four sprite sets are moved to it before
            // Hair_Sprites names their pictures, so that the names are looked up in the new atlas
            // and not in that of the previous head.
            string atlas = _Dressing.altas_Hair[_Dressing.heads[Head_Id].sprite.hair.atlas];
            Sprites_Atlas(h.hair_Upper_Back_Sprites, atlas);
            Sprites_Atlas(h.hair_Upper_Front_Sprites, atlas);
            Sprites_Atlas(h.hair_Lower_Back_Sprites, atlas);
            Sprites_Atlas(h.hair_Lower_Front_Sprites, atlas);
            var c = _Dressing._color.hairs[Color_Hair_Id]._color;
            Hair_Sprites(h.hair_Upper_Back_Sprites, n.upper_Backs, c.back, c.front);
            Hair_Sprites(h.hair_Upper_Front_Sprites, n.upper_Fronts, c.back, c.front);
            Hair_Sprites(h.hair_Lower_Back_Sprites, n.lower_Backs, c.back, c.front);
            Hair_Sprites(h.hair_Lower_Front_Sprites, n.lower_Fronts, c.back, c.front);
            Hair_Sprites(h.hair_Back_Sprites, n.backs, c.back, c.front);
        }

        /// <summary>
        /// Names the sprites, then colours the two tones by index. A set too short to hold one of
        /// the tones skips that colour, so a single-sprite set works too.
        /// </summary>
        static void Hair_Sprites(Sprite[] Sprites, string[] Names, Color Back, Color Front)
        {
            Sprites_Refresh(Sprites, Names, 0, 0, 0);
            int b = _Image._depth.back, f = _Image._depth.front;
            if (b < Sprites.Length) Sprite_Color(Sprites[b], Back);
            if (f < Sprites.Length) Sprite_Color(Sprites[f], Front);
        }

        public void Hat_Refresh(ref Player__Image__Head Image_Head, int Hat_Id)
        {
            var h = Image_Head;
            var K = _Dressing.hats[Hat_Id];
            string atlas = _Dressing.altas_Hat[K.altas];
            var n = h.sprite_Name.hat;
            // The shortest of the three lists sets the count, so a hat with more layers than the
            // figure has sprites is cut off. The object and name arrays are indexed by the same
            // count and must be at least as long as the sprite arrays.
            int count = System.Math.Min(h.hat_Upper_Sprites.Length, System.Math.Min(h.hat_Lower_Sprites.Length, K.hat.Length));
            for (int j = 0; j < count; j++)
            {
                // A layer the hat does not use is hidden, rather than named after a picture that does not exist.
                bool on = K.hat[j].enable;
                // The upper and lower halves of a layer are switched together, then share the
                // layer's atlas and colour; only their names differ.
                Active(h.hat_Upper_Objs[j], on);
                Active(h.hat_Lower_Objs[j], on);
                if (!on) continue;
                Sprite_Atlas(h.hat_Upper_Sprites[j], atlas);
                Sprite_Atlas(h.hat_Lower_Sprites[j], atlas);
                Sprite_Refresh(h.hat_Upper_Sprites[j], n.uppers[j], 0);
                Sprite_Refresh(h.hat_Lower_Sprites[j], n.lowers[j], 0);
                Sprite_Color(h.hat_Upper_Sprites[j], K.hat[j].color);
                Sprite_Color(h.hat_Lower_Sprites[j], K.hat[j].color);
            }
        }

        /// <summary>The hanging back hair draws on the state's hair-back rung, one rung per sprite.</summary>
        public void Hair_Back_Depth(Sprite[] Sprites, int Depth, int Depth_Id)
        {
            var L = _Sprite.depth.player_Images[Depth_Id];
            var d = state._hair._back._depth;
            // Holds the rung of the first sprite; the others are counted on from it. An unknown
            // Depth returns below and leaves the sprites on the rungs they had.
            int base_;
            if (Depth == d.back) base_ = L.hair_Back_Backs[0];
            else if (Depth == d.middle) base_ = L.hair_Middles[6];
            else if (Depth == d.front) base_ = L.hair_Fronts[0];
            else return;
            Sprites_Depth_Add(Sprites, base_, 0, 0);
        }

        /// <summary>
        /// Shows the first Number objects and hides the rest. With five objects and a Number of 2,
        /// indexes 0 and 1 show; with 0 the pivot is on but nothing under Objs is.
        /// </summary>
        public void Plus_Active(SceneObject Pivot, SceneObject[] Objs, int Number)
        {
            True(Pivot);
            for (int i = 0; i < Objs.Length; i++) Active(Objs[i], i < Number);
        }

        /// <summary>
        /// Moves one sprite to the figure's back or front rung. A Depth that is neither leaves its
        /// rung unchanged.
        /// </summary>
        public void Plus_Depth(Sprite[] Sprites, int Depth_Id, int Obj_Id, int Depth)
        {
            var L = _Sprite.depth.player_Images[Depth_Id];
            var p = state._plus.depth;
            if (Depth == p.back) Sprite_Depth(Sprites[Obj_Id], L.plus_Back);
            else if (Depth == p.front) Sprite_Depth(Sprites[Obj_Id], L.plus_Front);
        }

        public void Plus_Depth_Array(Sprite[] Sprites, int Depth_Id, int Depth)
        {
            for (int i = 0; i < Sprites.Length; i++) Plus_Depth(Sprites, Depth_Id, i, Depth);
        }
    
        // ---- the face ----

        static readonly string root_Eyes = str_Player + str_Eyes + str_Underline;
        /// <summary>
        /// These roots are the fixed fronts of the sprite names; Name joins them to the tails held
        /// in the dressing tables. A changed root therefore renames all the pictures of its
        /// feature.
        /// </summary>
        static readonly string root_Plus = str_Player + str_Plus + str_Underline;
        static readonly string root_Eyes_Parts = str_Player + str_Eyes + str_Parts + str_Underline;
        static readonly string root_Brow = str_Player + str_Brow + str_Underline;
        static readonly string root_Nose = str_Player + str_Nose + str_Underline;
        /// <summary>
        /// Shared by the handprint, the blush and the face's own extras, so their tails must not
        /// clash.
        /// </summary>
        static readonly string root_Face_Plus = str_Player + str_Face + str_Plus + str_Underline;
        static readonly string root_Beard = str_Player + str_Beard + str_Underline;
        static readonly string root_Mouth = str_Player + str_Mouth + str_Underline;

        // Root + tail, built once for each pair, so a blink or an expression repaints without building text.
        static readonly System.Collections.Generic.Dictionary<string, System.Collections.Generic.Dictionary<string, string>> face_Names =
            new System.Collections.Generic.Dictionary<string, System.Collections.Generic.Dictionary<string, string>>(System.StringComparer.Ordinal);

        /// <summary>
        /// Looks the joined text up by root and then by tail, and joins only on the first request
        /// for a pair. Nulls count as empty text. Entries stay for the life of the program, so pass
        /// it names from a limited set, not text that changes from frame to frame.
        /// </summary>
        public static string Name(string Root, string Tail)
        {
            Root ??= "";
            if (!face_Names.TryGetValue(Root, out var by))
            {
                by = new System.Collections.Generic.Dictionary<string, string>(System.StringComparer.Ordinal);
                face_Names[Root] = by;
            }
            Tail ??= "";
            if (!by.TryGetValue(Tail, out var name))
            {
                name = Root + Tail;
                by[Tail] = name;
            }
            return name;
        }

        static _Dressing._Face F => _Dressing._face;
        /// <summary>
        /// True where left and right parts are both drawn. For any other direction the face methods
        /// draw a single part and hide its partner.
        /// </summary>
        static bool Both_Sides(int Direction) => Direction == F.direction.standard || Direction == F.direction.front;

        /// <summary>A face feature's sprite: shown, named root + tail, sized, and its pivot scaled and placed.</summary>
        public void Face_Sprite_Refresh(SceneObject Pivot, SceneObject Object, Sprite Sprite_, string Root, string Tail, Vector2 Size, Vector2 Scale, Vector2 Position)
        {
            // Shows the object only. A caller that hides a feature by its root or pivot must show
            // that again itself, as Nose_Set_, Beard_Set_ and Mouth_Set_ do before they call this.
            True(Object);
            Sprite_Refresh(Sprite_, Name(Root, Tail), 0);
            // Size goes to the object and its sprite, scale and position to the pivot, so a
            // mirrored or moved feature keeps its own size.
            Sprite_Size(Object, Sprite_, Size);
            ScaleSetXY(Pivot, Scale.x, Scale.y);
            PosSet(Pivot, Position);
        }

        /// <summary>The whole face for a state; the nose always follows the view.</summary>
        public void Face_Set(ref Player__Image__Head Image_Head, int[] Dressing_Id, int Direction, int Eyes_State, int Blink_Step, int Nose_State,
            int Face_Plus_Lower_State, int Face_Plus_Upper_State, int Beard_State, int Mouth_State)
        {
            var t = _Dressing._type;
            int face = Dressing_Id[t.face], hat = Dressing_Id[t.hat], hair = Dressing_Id[t._color.hair];
            // Each feature is set up for this view and hat before it is painted. The blink step
            // reaches the eyes and the brows alike, which keeps the brows in time with the lids
            // when the whole face is repainted.
            Eyes_Setup(ref Image_Head, face, hat, Direction);
            Eyes_Refresh(ref Image_Head, face, Direction, Eyes_State, Blink_Step, Dressing_Id[t._color.eyeball], Dressing_Id[t._color.eyelid]);
            Eyes_Parts_Setup(ref Image_Head, face, hat, Direction);
            Eyes_Parts_Refresh(ref Image_Head, face, Direction);
            Brow_Set(ref Image_Head, face, hat, hair, Direction, Blink_Step);
            Nose_Set(ref Image_Head, face, hat, Dressing_Id[t._color.nose], Direction);
            Face_Plus_Lower_Set(ref Image_Head, face, hat, Direction, Face_Plus_Lower_State);
            Face_Plus_Upper_Set(ref Image_Head, face, hat, Direction, Face_Plus_Upper_State);
            Beard_Set(ref Image_Head, face, hat, hair, Direction, Beard_State);
            Mouth_Set(ref Image_Head, face, hat, Dressing_Id[t._color.mouth], Direction, Mouth_State);
        }

        // ---- eyes ----

        public void Eyes_Set(ref Player__Image__Head Image_Head, int Face_Id, int Hat_Id, int Color_Eyeball_Id, int Color_Eyelid_Id, int Direction, int Eyes_State, int Blink_Step)
        {
            Eyes_Setup(ref Image_Head, Face_Id, Hat_Id, Direction);
            Eyes_Refresh(ref Image_Head, Face_Id, Direction, Eyes_State, Blink_Step, Color_Eyeball_Id, Color_Eyelid_Id);
        }

        public void Eyes_Setup(ref Player__Image__Head Image_Head, int Face_Id, int Hat_Id, int Direction)
        {
            var h = Image_Head;
            // Hides the roots and nothing else. Eyes_Refresh works on pivots, objects and sprites
            // and does not touch these roots, so a later blink or expression can't bring back eyes
            // that the hat covers.
            if (_Dressing.hats[Hat_Id].face.disable.eyes)
            {
                False(h.eyeball_Right_Root);
                False(h.eye_Socket_Right_Root);
                False(h.eyes_Plus_Right_Root);
                False(h.eyeball_Left_Root);
                False(h.eye_Socket_Left_Root);
                False(h.eyes_Plus_Left_Root);
                return;
            }
            Eyes_Setup_(h.eyeball_Right_Root, h.eye_Socket_Right_Root, h.eyes_Plus_Right_Root, h.eyeball_Left_Root, h.eye_Socket_Left_Root, h.eyes_Plus_Left_Root, Face_Id, Direction);
        }

        public void Eyes_Setup_(SceneObject Eyeball_Right, SceneObject Socket_Right, SceneObject Plus_Right, SceneObject Eyeball_Left, SceneObject Socket_Left, SceneObject Plus_Left,
            int Face_Id, int Direction)
        {
            var face = _Dressing.faces[Face_Id].eyes;
            // The eye set gives a place for each side and type, and the face adds one offset to
            // all of them. The plus roots are switched but not placed here; Eyes_Plus_Refresh
            // places their pivots.
            var R = _Dressing.face_Eyess[face.id];
            var O = face.position_Offset;
            int r = F.right, l = F.left, ball = F.eyes.type.eyeball, sock = F.eyes.type.socket;
            True(Eyeball_Right);
            True(Socket_Right);
            True(Plus_Right);
            PosSet(Eyeball_Right, R.position[r, ball] + O);
            PosSet(Socket_Right, R.position[r, sock] + O);
            if (Both_Sides(Direction))
            {
                True(Eyeball_Left);
                True(Socket_Left);
                True(Plus_Left);
                PosSet(Eyeball_Left, R.position[l, ball] + O);
                PosSet(Socket_Left, R.position[l, sock] + O);
            }
            else
            {
                // The left roots are hidden in a single-eye view and shown again by the branch
                // above, so Eyes_Setup must run whenever the direction changes.
                False(Eyeball_Left);
                False(Socket_Left);
                False(Plus_Left);
            }
        }

        /// <summary>Open eyes close while the blink is on its closed step; any other expression stays.</summary>
        public int Eyes_State_Blink_Check(int Eyes_State, int Blink_Step) =>
            Blink_Step != 1 && Eyes_State == F.eyes.state.standard ? F.eyes.state.blink : Eyes_State;

        public void Eyes_Refresh(ref Player__Image__Head Image_Head, int Face_Id, int Direction, int Eyes_State, int Blink_Step, int Color_Eyeball_Id, int Color_Eyelid_Id)
        {
            var h = Image_Head;
            // The state is adjusted for the blink at this one point, so both eyes get the same
            // one. Step 1 means open: standard eyes at step 1 stay standard, at step 2 they become
            // blink, and sleeping eyes stay asleep at either step.
            Eyes_Refresh_(h.eyeball_Right_Pivot, h.eyeball_Right_Obj, h.eyeball_Right_Sprite, h.eye_Socket_Right_Pivot, h.eye_Socket_Right_Obj, h.eye_Socket_Right_Sprite,
                h.eyes_Plus_Right_Pivot, h.eyes_Plus_Right_Obj, h.eyes_Plus_Right_Sprite,
                h.eyeball_Left_Pivot, h.eyeball_Left_Obj, h.eyeball_Left_Sprite, h.eye_Socket_Left_Pivot, h.eye_Socket_Left_Obj, h.eye_Socket_Left_Sprite,
                h.eyes_Plus_Left_Pivot, h.eyes_Plus_Left_Obj, h.eyes_Plus_Left_Sprite,
                Face_Id, Direction, Eyes_State_Blink_Check(Eyes_State, Blink_Step), Color_Eyeball_Id, Color_Eyelid_Id);
        }

        public void Eyes_Refresh_(SceneObject Ball_R_Pivot, SceneObject Ball_R_Obj, Sprite Ball_R, SceneObject Socket_R_Pivot, SceneObject Socket_R_Obj, Sprite Socket_R,
            SceneObject Plus_R_Pivot, SceneObject Plus_R_Obj, Sprite Plus_R,
            SceneObject Ball_L_Pivot, SceneObject Ball_L_Obj, Sprite Ball_L, SceneObject Socket_L_Pivot, SceneObject Socket_L_Obj, Sprite Socket_L,
            SceneObject Plus_L_Pivot, SceneObject Plus_L_Obj, Sprite Plus_L,
            int Face_Id, int Direction, int Eyes_State, int Color_Eyeball_Id, int Color_Eyelid_Id)
        {
            // Eyeball and socket go through the same method and share a root name; the type number
            // picks their table entry and their colour.
            int ball = F.eyes.type.eyeball, sock = F.eyes.type.socket;
            Eyes_Main_Refresh(Ball_R_Pivot, Ball_R_Obj, Ball_R, Face_Id, Direction, Eyes_State, F.right, ball, root_Eyes, Color_Eyeball_Id, Color_Eyelid_Id);
            Eyes_Main_Refresh(Socket_R_Pivot, Socket_R_Obj, Socket_R, Face_Id, Direction, Eyes_State, F.right, sock, root_Eyes, Color_Eyeball_Id, Color_Eyelid_Id);
            Eyes_Plus_Refresh(Plus_R_Pivot, Plus_R_Obj, Plus_R, Face_Id, F.right, root_Plus);
            if (Both_Sides(Direction))
            {
                Eyes_Main_Refresh(Ball_L_Pivot, Ball_L_Obj, Ball_L, Face_Id, Direction, Eyes_State, F.left, ball, root_Eyes, Color_Eyeball_Id, Color_Eyelid_Id);
                Eyes_Main_Refresh(Socket_L_Pivot, Socket_L_Obj, Socket_L, Face_Id, Direction, Eyes_State, F.left, sock, root_Eyes, Color_Eyeball_Id, Color_Eyelid_Id);
                Eyes_Plus_Refresh(Plus_L_Pivot, Plus_L_Obj, Plus_L, Face_Id, F.left, root_Plus);
            }
            else
            {
                False(Ball_L_Obj);
                False(Socket_L_Obj);
                False(Plus_L_Obj);
            }
        }

        public void Eyes_Main_Refresh(SceneObject Pivot, SceneObject Object, Sprite Sprite_, int Face_Id, int Direction, int Eyes_State, int Part, int Type, string Root,
            int Color_Eyeball_Id, int Color_Eyelid_Id)
        {
            // The table is indexed by expression, then side, then type, and is read before the
            // enable test, so all three must be in range.
            var E = _Dressing.face_Eyess[_Dressing.faces[Face_Id].eyes.id].states[Eyes_State, Part, Type];
            if (!E.enable)
            {
                // Only the object is hidden, as an expression may drop a single piece, such as the
                // eyeball behind a closed lid, and a later one must be able to show it again.
                False(Object);
                return;
            }
            Face_Sprite_Refresh(Pivot, Object, Sprite_, Root, E.sprite_Name, E.size, E.scale, Both_Sides(Direction) ? E.position.standard : E.position.side);
            // Set on each paint because the angle belongs to the expression; one that needs no
            // turn has to undo that of the last.
            AngleSet(Pivot, E.angle);
            int ball = F.eyes.type.eyeball, sock = F.eyes.type.socket;
            // A locked entry keeps its own colour. Otherwise an eyeball takes the chosen eyeball
            // colour and a socket the eyelid colour, and a type that is neither has no palette to
            // draw on and uses its own.
            if (E.color_Lock || (Type != ball && Type != sock)) Sprite_Color(Sprite_, E.color);
            else if (Type == ball) Sprite_Color(Sprite_, _Dressing._color.eyeballs[Color_Eyeball_Id].color);
            else Sprite_Color(Sprite_, _Dressing._color.eyelids[Color_Eyelid_Id].color);
        }

        public void Eyes_Plus_Refresh(SceneObject Pivot, SceneObject Object, Sprite Sprite_, int Face_Id, int Part, string Root)
        {
            var S = _Dressing.face_Eyes_Pluss[_Dressing.faces[Face_Id].eyes_Plus].sprites;
            // The length is tested first, so an eye set with an entry for one side alone hides the
            // other side instead of reading past the end.
            if (Part >= S.Length || !S[Part].enable)
            {
                False(Object);
                return;
            }
            var s = S[Part];
            Face_Sprite_Refresh(Pivot, Object, Sprite_, Root, s.sprite_Name, s.size, s.scale, s.position);
            Sprite_Color(Sprite_, s.color);
        }

        // ---- eye parts ----

        public void Eyes_Parts_Set(ref Player__Image__Head Image_Head, int Face_Id, int Hat_Id, int Direction)
        {
            Eyes_Parts_Setup(ref Image_Head, Face_Id, Hat_Id, Direction);
            Eyes_Parts_Refresh(ref Image_Head, Face_Id, Direction);
        }

        public void Eyes_Parts_Setup(ref Player__Image__Head Image_Head, int Face_Id, int Hat_Id, int Direction)
        {
            // Hides the pivots, which Eyes_Parts_Refresh leaves alone, so the parts stay hidden
            // although the refresh still names and colours their sprites.
            if (_Dressing.hats[Hat_Id].face.disable.eyes_Parts)
            {
                Falses(Image_Head.eyes_Parts_Pivots, 0, 0);
                return;
            }
            Eyes_Parts_Setup_(Image_Head.eyes_Parts_Pivots, Face_Id, Direction);
        }

        public void Eyes_Parts_Setup_(SceneObject[] Pivots, int Face_Id, int Direction)
        {
            var face = _Dressing.faces[Face_Id].eyes_Parts;
            // The face can switch its parts off as the hat can. This is checked here and not in
            // the refresh, so the refresh must be paired with a setup for the same face.
            if (!face.enable)
            {
                Falses(Pivots, 0, 0);
                return;
            }
            Trues(Pivots, 0, 0);
            var R = _Dressing.face_Eyes_Partss[face.id];
            // All the pivots of a set get the same place: x from the table by direction, y with
            // the face's own offset added. The x list must therefore have an entry for each
            // direction passed in.
            for (int i = 0; i < R.sprites.Length && i < Pivots.Length; i++) PosSet(Pivots[i], R.position.x[Direction], R.position.y + face.position_Offset.y);
        }

        public void Eyes_Parts_Refresh(ref Player__Image__Head Image_Head, int Face_Id, int Direction) =>
            Eyes_Parts_Refresh_(Image_Head.eyes_Parts_Objs, Image_Head.eyes_Parts_Sprites, Face_Id, Direction);

        public void Eyes_Parts_Refresh_(SceneObject[] Objects, Sprite[] Sprites, int Face_Id, int Direction)
        {
            var R = _Dressing.face_Eyes_Partss[_Dressing.faces[Face_Id].eyes_Parts.id];
            // Bounded by the shortest of the three lists; objects past the set's last sprite are
            // not touched. The sprite name too is chosen by direction, so a part has a picture for
            // each view.
            for (int i = 0; i < R.sprites.Length && i < Objects.Length && i < Sprites.Length; i++)
            {
                var e = R.sprites[i];
                if (!e.enable)
                {
                    False(Objects[i]);
                    continue;
                }
                True(Objects[i]);
                Sprite_Refresh(Sprites[i], Name(root_Eyes_Parts, e.sprite_Names[Direction]), 0);
                Sprite_Color(Sprites[i], e.color);
            }
        }

        // ---- brows ----

        public void Brow_Set(ref Player__Image__Head Image_Head, int Face_Id, int Hat_Id, int Color_Hair_Id, int Direction, int Blink_Step)
        {
            if (_Dressing.hats[Hat_Id].face.disable.brow)
            {
                Falses(Image_Head.brow_Roots, 0, 0);
                return;
            }
            Brow_Set_(Image_Head.brow_Roots, Image_Head.brow_Objs, Image_Head.brow_Sprites, Face_Id, Hat_Id, Color_Hair_Id, Direction, Blink_Step);
        }

        public void Brow_Set_(SceneObject[] Roots, SceneObject[] Objects, Sprite[] Sprites, int Face_Id, int Hat_Id, int Color_Hair_Id, int Direction, int Blink_Step)
        {
            // The roots and the brow set both limit the count, and a view without both sides cuts
            // it to one. With two roots and two sprites, the side view gives 1: part 0 is drawn
            // and root 1 is hidden.
            int n = System.Math.Min(Roots.Length, _Dressing.face_Brows[_Dressing.faces[Face_Id].brow].sprites.Length);
            if (!Both_Sides(Direction)) n = System.Math.Min(n, 1);
            // Runs over all the roots, not just those drawn, so a brow left from another face or
            // view is switched off.
            for (int part = 0; part < Roots.Length; part++)
            {
                if (part < n) Brow_Set__(Roots, Objects, Sprites, Face_Id, Hat_Id, Color_Hair_Id, part, Blink_Step);
                else False(Roots[part]);
            }
        }

        public void Brow_Set__(SceneObject[] Roots, SceneObject[] Objects, Sprite[] Sprites, int Face_Id, int Hat_Id, int Color_Hair_Id, int Part, int Blink_Step)
        {
            var B = _Dressing.face_Brows[_Dressing.faces[Face_Id].brow];
            var S = B.sprites[Part];
            if (!S.enable)
            {
                False(Roots[Part]);
                return;
            }
            True(Roots[Part]);
            Sprite_Refresh(Sprites[Part], Name(root_Brow, S.sprite_Name), 0);
            Sprite_Size(Objects[Part], Sprites[Part], S.size);
            ScaleSetXY(Roots[Part], S.scale.x, S.scale.y);
            var hat = _Dressing.hats[Hat_Id].face.brow.color_;
            // The hat's locked colour wins, then the brow's own, then the front tone of the hair,
            // so brows match the hair unless a table says otherwise.
            Sprite_Color(Sprites[Part], hat.lock_ ? hat.value : B.color_.lock_ ? B.color_.value : _Dressing._color.hairs[Color_Hair_Id]._color.front);
            // Placed last and by the same method the blink uses, so a full repaint in the middle
            // of a blink puts the brow where the blink had it.
            Brow_Position_(Roots, Part, Face_Id, Blink_Step);
        }

        /// <summary>The blink moves the brows with the eyes' closing; the blink calls this on each of its steps.</summary>
        public void Brow_Position(ref Player__Image__Head Image_Head, int Face_Id, int Direction, int Blink_Step)
        {
            // Moves the brows without repainting them, which is all a blink step needs. The count
            // may exceed the brow set's sprites, because Brow_Position_ passes over parts that
            // have none.
            int n = Both_Sides(Direction) ? Image_Head.brow_Roots.Length : System.Math.Min(1, Image_Head.brow_Roots.Length);
            for (int part = 0; part < n; part++) Brow_Position_(Image_Head.brow_Roots, part, Face_Id, Blink_Step);
        }

        public void Brow_Position_(SceneObject[] Roots, int Part, int Face_Id, int Blink_Step)
        {
            var sprites = _Dressing.face_Brows[_Dressing.faces[Face_Id].brow].sprites;
            if (Part >= sprites.Length || Part >= Roots.Length) return;
            var p = sprites[Part].position;
            // Step 1 is the open eye, as in Eyes_State_Blink_Check, so the offset applies on other
            // steps. A brow at 3 with an offset of -0.5 rests at 3 and goes to 2.5. The place is
            // worked out from the table each time, so repeated calls don't add up.
            PosSet(Roots[Part], p.x, p.y.standard + (Blink_Step != 1 ? p.y.blink_Offset : 0f));
        }

        // ---- nose ----

        public int Nose_State_(int Direction) => Direction == F.direction.side ? F.nose.side : F.nose.standard;

        public void Nose_Set(ref Player__Image__Head Image_Head, int Face_Id, int Hat_Id, int Color_Nose_Id, int Direction)
        {
            var h = Image_Head;
            // There are two nose pictures: one for the side view and one for all other directions.
            int s = Nose_State_(Direction);
            var K = _Dressing.hats[Hat_Id];
            if (K.face.disable.nose)
            {
                False(h.nose_Pivot);
                // The plus pivot is placed in each of the three outcomes, even with the nose
                // hidden, so that it does not keep the place of the previous nose. Here the hat
                // supplies the place for this view.
                PosSet(h.nose_Plus_Pivot, K.pivot.nose_Plus.position[s]);
                return;
            }
            var face = _Dressing.faces[Face_Id].nose;
            var N = _Dressing.face_Noses[face.id];
            if (face.enable && N.states[s].enable)
            {
                True(h.nose_Pivot);
                Nose_Set_(h.nose_Pivot, h.nose_Obj, h.nose_Sprite, Face_Id, Direction, Color_Nose_Id);
                PosSet(h.nose_Plus_Pivot, N.states[s].plus);
            }
            else
            {
                False(h.nose_Pivot);
                // With no nose drawn and no word from the hat, the pivot returns to the origin.
                PosSet(h.nose_Plus_Pivot, 0f, 0f);
            }
        }

        public void Nose_Set_(SceneObject Pivot, SceneObject Object, Sprite Sprite_, int Face_Id, int Direction, int Color_Nose_Id)
        {
            var face = _Dressing.faces[Face_Id].nose;
            var N = _Dressing.face_Noses[face.id];
            var e = N.states[Nose_State_(Direction)];
            // Tested again although Nose_Set has done so, because this method takes bare objects
            // and can be called by itself. The entry is read first, so the face's nose id must be
            // valid even when its nose is off.
            if (!face.enable || !e.enable)
            {
                False(Pivot);
                return;
            }
            True(Pivot);
            Face_Sprite_Refresh(Pivot, Object, Sprite_, root_Nose, e.sprite_Name, e.size, e.scale, e.position);
            // A nose set that locks its colour ignores the figure's chosen nose colour.
            Sprite_Color(Sprite_, N.color_.lock_ ? N.color_.value : _Dressing._color.noses[Color_Nose_Id].color);
        }

        // ---- face extras ----

        public void Face_Plus_Lower_Set(ref Player__Image__Head Image_Head, int Face_Id, int Hat_Id, int Direction, int Face_Plus_Lower_State)
        {
            var h = Image_Head;
            if (_Dressing.hats[Hat_Id].face.disable.face_Plus)
            {
                False(h.face_Plus_Lower_Root);
                return;
            }
            Face_Plus_Lower_Set_(h.face_Plus_Lower_Root, h.face_Plus_Lower_Obj, h.face_Plus_Lower_Sprite, Face_Id, Direction, Face_Plus_Lower_State);
        }

        /// <summary>The slap's handprint on the cheek, mirrored; nothing in any other state.</summary>
        public void Face_Plus_Lower_Set_(SceneObject Root, SceneObject Object, Sprite Sprite_, int Face_Id, int Direction, int State)
        {
            // Any state but the slap hides the root, so returning to the standard state is enough
            // to remove the print.
            if (State != state._face_Plus.lower.handprint)
            {
                False(Root);
                return;
            }
            var p = _face_Plus.handprint;
            // The front view has no place of its own and uses zero.
            Vector2 position = Direction == F.direction.standard ? p.position.standard : Direction == F.direction.side ? p.position.side : Vector2.zero;
            True(Root);
            Face_Sprite_Refresh(Root, Object, Sprite_, root_Face_Plus, p.sprite_Name, p.size, p.scale, position);
            Sprite_Color(Sprite_, _Palette._pink.b._1);
        }

        public void Face_Plus_Upper_Set(ref Player__Image__Head Image_Head, int Face_Id, int Hat_Id, int Direction, int Face_Plus_Upper_State)
        {
            var h = Image_Head;
            if (_Dressing.hats[Hat_Id].face.disable.face_Plus)
            {
                Falses(h.face_Plus_Upper_Roots, 0, 0);
                return;
            }
            Face_Plus_Upper_Set_(h.face_Plus_Upper_Roots, h.face_Plus_Upper_Objs, h.face_Plus_Upper_Sprites, Face_Id, Direction, Face_Plus_Upper_State);
        }

        public void Face_Plus_Upper_Set_(SceneObject[] Roots, SceneObject[] Objects, Sprite[] Sprites, int Face_Id, int Direction, int State)
        {
            // The count comes from the face's extras table for the blush too, so it is the length
            // of that table, not its enable flags, that limits how many cheeks can blush.
            int n = System.Math.Min(Roots.Length, _Dressing.face_Face_Pluss[_Dressing.faces[Face_Id].face_Plus].sprites.Length);
            if (!Both_Sides(Direction)) n = System.Math.Min(n, 1);
            for (int part = 0; part < Roots.Length; part++)
            {
                if (part < n) Face_Plus_Upper_Set_Sprite(Roots, Objects, Sprites, part, Face_Id, State);
                else False(Roots[part]);
            }
        }

        /// <summary>A shy figure blushes pink on both cheeks in place of the face's own extras.</summary>
        public void Face_Plus_Upper_Set_Sprite(SceneObject[] Roots, SceneObject[] Objects, Sprite[] Sprites, int Part, int Face_Id, int State)
        {
            if (State == state._face_Plus.upper.shy)
            {
                var s = _face_Plus.shy;
                // The stored x is for the right cheek, on the negative side as with the eyes; the
                // left takes the opposite sign, giving -1.5 and 1.5.
                float x = Part == F.left ? -s.position.x : s.position.x;
                True(Roots[Part]);
                Face_Sprite_Refresh(Roots[Part], Objects[Part], Sprites[Part], root_Face_Plus, s.sprite_Name, s.size, s.scale, new Vector2(x, s.position.y));
                Sprite_Color(Sprites[Part], _Palette._pink.b._1);
                // Leaves before the face's own entry is read, so a shy figure blushes even where
                // its face has that extra disabled.
                return;
            }
            var R = _Dressing.face_Face_Pluss[_Dressing.faces[Face_Id].face_Plus];
            var e = R.sprites[Part];
            if (!e.enable)
            {
                False(Roots[Part]);
                return;
            }
            True(Roots[Part]);
            Face_Sprite_Refresh(Roots[Part], Objects[Part], Sprites[Part], root_Face_Plus, e.sprite_Name, e.size, e.scale, e.position);
            Sprite_Color(Sprites[Part], R.color);
        }

        // ---- beard and mouth ----

        public int Beard_Direction_(int Direction) => Both_Sides(Direction) ? F.beard.direction.standard : F.beard.direction.side;

        public void Beard_Set(ref Player__Image__Head Image_Head, int Face_Id, int Hat_Id, int Color_Hair_Id, int Direction, int Beard_State)
        {
            var h = Image_Head;
            if (_Dressing.hats[Hat_Id].face.disable.beard)
            {
                False(h.beard_Root);
                return;
            }
            Beard_Set_(h.beard_Root, h.beard_Obj, h.beard_Sprite, Face_Id, Color_Hair_Id, Direction, Beard_State);
        }

        public void Beard_Set_(SceneObject Root, SceneObject Object, Sprite Sprite_, int Face_Id, int Color_Hair_Id, int Direction, int Beard_State)
        {
            var face = _Dressing.faces[Face_Id].beard;
            var B = _Dressing.face_Beards[face.id];
            // Indexed by the view, reduced to standard or side, and by the beard state. It is read
            // before the enable tests, so a face without a beard still needs a valid beard id and
            // state.
            var e = B.states[Beard_Direction_(Direction), Beard_State];
            if (!face.enable || !e.enable)
            {
                False(Root);
                return;
            }
            True(Root);
            Face_Sprite_Refresh(Root, Object, Sprite_, root_Beard, e.sprite_Name, e.size, e.scale, e.position);
            // As with the brows, a beard follows the front tone of the hair unless its set locks a
            // colour.
            Sprite_Color(Sprite_, B.color_.lock_ ? B.color_.value : _Dressing._color.hairs[Color_Hair_Id]._color.front);
        }

        public void Mouth_Set(ref Player__Image__Head Image_Head, int Face_Id, int Hat_Id, int Color_Mouth_Id, int Direction, int Mouth_State)
        {
            var h = Image_Head;
            if (_Dressing.hats[Hat_Id].face.disable.mouth)
            {
                False(h.mouth_Root);
                return;
            }
            // The direction is not handed on: a mouth seen from the side is a mouth state of its
            // own, which the caller must choose, as Head_View does.
            Mouth_Set_(h.mouth_Root, h.mouth_Obj, h.mouth_Sprite, Face_Id, Mouth_State, Color_Mouth_Id);
        }

        public void Mouth_Set_(SceneObject Root, SceneObject Object, Sprite Sprite_, int Face_Id, int Mouth_State, int Color_Mouth_Id)
        {
            var M = _Dressing.face_Mouths[_Dressing.faces[Face_Id].mouth];
            // The range is tested before the entry is read, so the null state or a state the mouth
            // set does not have hides the mouth instead of failing.
            if (Mouth_State == F.mouth.state._null || Mouth_State < 0 || Mouth_State >= M.states.Length || !M.states[Mouth_State].enable)
            {
                False(Root);
                return;
            }
            var e = M.states[Mouth_State];
            True(Root);
            Face_Sprite_Refresh(Root, Object, Sprite_, root_Mouth, e.sprite_Name, e.size, e.scale, e.position);
            Sprite_Color(Sprite_, M.color_.lock_ ? M.color_.value : _Dressing._color.mouths[Color_Mouth_Id].color);
        }

        // ---- heads turned to a fixed view ----

        enum View { Side, Front, Front_Down, Back }

        /// <summary>
        /// Name fronts for the turned views. The upper hat has no part word of its own while the
        /// lower hat has one, unlike the head, where both halves do.
        /// </summary>
        static readonly string view_Head_Upper = str_Player + str_Head + str_Upper + str_Underline, view_Head_Lower = str_Player + str_Head + str_Lower + str_Underline,
            view_Head_Mouth = str_Player + str_Head + str_Mouth + str_Underline, view_Hat_Upper = str_Player + str_Hat + str_Underline,
            view_Hat_Lower = str_Player + str_Hat + str_Lower + str_Underline;

        /// <summary>
        /// Eyes are asleep in this view. The two directions are multiplied into the root's x scale,
        /// so 1 and -1 give -1, a mirrored figure, and -1 and -1 give 1.
        /// </summary>
        public void Head_Side(ref Player__Image Image, int[] Dressing_Id, int Depth_Id, int Direction_Standard, int Direction_Offset) =>
            Head_View(Image, Dressing_Id, Depth_Id, View.Side, Direction_Standard * Direction_Offset, F.eyes.state.sleep);

        /// <summary>
        /// Uses the standard eyes; Head_Front_Down differs in taking the eye state from the caller
        /// and in its lowered pictures.
        /// </summary>
        public void Head_Front(ref Player__Image Image, int[] Dressing_Id, int Depth_Id, int Direction) =>
            Head_View(Image, Dressing_Id, Depth_Id, View.Front, Direction, F.eyes.state.standard);

        public void Head_Front_Down(ref Player__Image Image, int[] Dressing_Id, int Depth_Id, int Direction, int Eyes_State) =>
            Head_View(Image, Dressing_Id, Depth_Id, View.Front_Down, Direction, Eyes_State);

        public void Head_Back(ref Player__Image Image, int[] Dressing_Id, int Depth_Id, int Direction) =>
            Head_View(Image, Dressing_Id, Depth_Id, View.Back, Direction, F.eyes.state.standard);

        /// <summary>A whole head repainted for one view: names, pivots, hair, hat and, except from behind, the face.</summary>
        void Head_View(Player__Image Image, int[] Dressing_Id, int Depth_Id, View V, int Root_Scale, int Eyes_State)
        {
            var h = Image.head;
            // Mirrors the whole figure, not just the head, because the scale goes on the image's
            // root.
            ScaleSetX(Image.root, Root_Scale);
            var t = _Dressing._type;
            int head = Dressing_Id[t.head], hat = Dressing_Id[t.hat];
            var H = _Dressing.heads[head];
            var K = _Dressing.hats[hat];
            bool back = V == View.Back;
            // Switched on as well as off, so that a face hidden by the back view returns with the
            // next view.
            Active(h.face_Lower_Root, !back);
            Active(h.face_Upper_Root, !back);
            // From behind, the head's own pivots are asked for with -1, which sets aside a hat's
            // lock.
            var P = back ? Pivots(head, -1) : Pivots(head, hat);
            PosSetX(h.head_Mouth_Pivot, P.face_Side + chr.part.mouth.sprite_Offset);
            if (V == View.Side)
            {
                // Sets x alone. The heights of this root and of the head, hair and hat pivots stay
                // as Head_Pivot last left them, so the head must have been set up for a state
                // before it is turned.
                PosSetX(h.face_Lower_Root, P.face_Side);
                PosSet(h.eyes_Root, P.eyes_Side, P.eyes_Y);
                PosSet(h.eyes_Right_Root, 0f, 0f);
                PosSet(h.eyes_Parts_Root, P.face_Side, P.eyes_Y);
                PosSet(h.nose_Root, P.face_Side, P.nose);
            }
            else if (!back)
            {
                PosSetX(h.face_Lower_Root, P.face_Front);
                PosSet(h.eyes_Root, P.face_Front, P.eyes_Y);
                // Spreads the eyes again after a side view, which centres the right one at 0.
                PosSetX(h.eyes_Right_Root, -P.eyes_Interval);
                PosSetX(h.eyes_Left_Root, P.eyes_Interval);
                PosSet(h.eyes_Parts_Root, P.face_Front, P.eyes_Y);
                PosSet(h.nose_Root, P.face_Front, P.nose);
            }
            string suffix = V == View.Side ? str_Side : back ? str_Back : str_Front;
            // The lowered head has its own picture for the upper half only; the lower half, the
            // hair and most name tails keep the plain front suffix.
            string up = V == View.Front_Down ? Name(str_Front, str_Down) : suffix;
            var n = h.sprite_Name;
            // These names must be written before Head_Sprite_Refresh, which reads them from the
            // same head and knows nothing of the view.
            Set(ref n.head.upper, Name(Name(view_Head_Upper, H.sprite.head.sprite_Name), up));
            Set(ref n.head.lower, Name(Name(view_Head_Lower, H.sprite.head.sprite_Name), suffix));
            // The mouth piece shows from the side alone, so its name is left as it was for other
            // views.
            if (V == View.Side) Set(ref n.head.mouth, Name(Name(view_Head_Mouth, H.sprite.mouth.sprite_Name), str_Full));
            // The back view counts as front here, which makes Head_Sprite_Refresh hide the mouth
            // piece.
            int direction = V == View.Side ? F.direction.side : F.direction.front;
            Head_Sprite_Refresh(ref h, hat, Dressing_Id[t._color.head], direction);
            var hs = state._hair;
            int hair_State = V == View.Side ? hs.side : V == View.Front ? hs.front : V == View.Front_Down ? hs.front_Down : hs.back;
            string hair_Upper = "", hair_Lower = "";
            // Fills the two names from the hair state, the head and the hat.
            // Set__Hair__Image__Name then gives them to the head with the view's suffix, and both
            // must come before Hair_Refresh paints from the head's names.
            sprite.Set__Hair__Name__Standard(ref hair_Upper, ref hair_Lower, hair_State, head, hat);
            sprite.Set__Hair__Image__Name(ref h, head, hat, hair_Upper, suffix, hair_Lower, suffix, H.sprite.hair.back.sprite_Name, suffix);
            Hair_Refresh(ref h, head, Dressing_Id[t._color.hair]);
            var L = _Sprite.depth.player_Images[Depth_Id];
            // From the side and from behind, the hanging hair is drawn on the middle rungs; from
            // the front it drops to the back ones. Both tones are indexed without a length test,
            // so the figure needs a back and a front sprite here.
            bool middle = V == View.Side || back;
            Sprite_Depth(h.hair_Back_Sprites[_Image._depth.back], middle ? L.hair_Middles[4] : L.hair_Back_Backs[0]);
            Sprite_Depth(h.hair_Back_Sprites[_Image._depth.front], middle ? L.hair_Middles[5] : L.hair_Back_Backs[1]);
            for (int j = 0; j < h.hat_Upper_Sprites.Length && j < K.hat.Length; j++)
            {
                string name = K.hat[j].sprite_Name;
                // A layer uses the lowered picture only if its flag says it has one; otherwise it
                // falls back to the plain front. The lower half below keeps the plain suffix in
                // either case.
                string hat_Up = V == View.Front_Down && Flag(K.hat[j].names, _Dressing._hat.name.front.down) ? Name(str_Front, str_Down) : suffix;
                // Names are written for disabled layers too; Hat_Refresh hides those and does not
                // use the name.
                if (j < n.hat.uppers.Length) Set(ref n.hat.uppers[j], Name(Name(view_Hat_Upper, name), hat_Up));
                if (j < n.hat.lowers.Length) Set(ref n.hat.lowers[j], Name(Name(view_Hat_Lower, name), suffix));
            }
            Hat_Refresh(ref h, hat);
            if (back) return;
            // Blink step 1 keeps open eyes open and the brows at rest, whatever blink the figure
            // was in. The standard extras remove a handprint or blush, and the side view asks for
            // the mouth state made for it.
            Face_Set(ref h, Dressing_Id, direction, Eyes_State, 1, Nose_State_(direction), state._face_Plus.lower.standard, state._face_Plus.upper.standard,
                F.beard.state.standard, V == View.Side ? F.mouth.state.side : F.mouth.state.standard);
        }

        /// <summary>
        /// Counts a missing list or an index outside it as false, so a hat layer need not list all
        /// the flags.
        /// </summary>
        static bool Flag(bool[] Flags, int I) => Flags != null && I >= 0 && I < Flags.Length && Flags[I];
    }
}
