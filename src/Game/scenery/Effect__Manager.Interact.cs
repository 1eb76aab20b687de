/*
 * Works out which active effects a touch, a box, a bullet's step or a broom reaches and changes
 * them, and starts effects that arrive from other players. Point, box and bullet calls all go
 * through Interact, which walks the shared slots up to active_Id_Max twice, bubbles first and
 * hearts second, and lets Reach pick the test for the shape. The sweep has its own loop over
 * debris. Relayed effects pass Receive__Check and then use the same starts as local ones.
 */
using Engine;
using Zuno.Core;

namespace Zuno.Scenery
{
    // Touching effects (bubbles pop, air kisses break, debris is swept) and replaying other players' effects.
    public sealed partial class Effect__Manager
    {
        const int kind_Point = 0, kind_Rect = 1, kind_Across = 2;

        /// <summary>Pops every bubble and breaks every air kiss at the point; true when any was reached.</summary>
        public bool Term__Interact__Point(Vector2 Position) => Interact(kind_Point, Position, Vector2.zero, Vector2.zero, Vector2.zero, Vector2.zero);

        public void Interact__Rect(Vector2 Position, Vector2 Radius)
        {
            if (rects.Count < log_Limit) rects.Add((Position, Radius));
            Interact(kind_Rect, Position, Radius, Vector2.zero, Vector2.zero, Vector2.zero);
        }

        public void Interact__Across(Vector2 Position, Vector2 Speed, Vector2 Position_Prev, Vector2 Position_Next) =>
            Interact(kind_Across, Position, Vector2.zero, Speed, Position_Prev, Position_Next);

        bool Interact(int Kind, Vector2 P, Vector2 R, Vector2 V, Vector2 A, Vector2 B)
        {
            bool bubble = false, kiss = false;
            for (int i = 0; i <= active_Id_Max; i++)
            {
                if (!Term__Interact__Bubble(i)) continue;
                if (!Reach(Kind, i, Interact__Bubble__Radius(i), P, R, V, A, B)) continue;
                _handheld.Bubble__Pop(i);
                bubble = true;
            }
            // Sounds once for the whole pass and at P, however many bubbles popped; a touch that
            // reaches both bubbles and hearts plays it twice.
            if (bubble) Pop_Sound(P);
            float r = _action._air_Kiss__Heart.collider.size._break / 2f;
            // active_Id_Max is read anew on each round because Interact__Air_Kiss starts and ends
            // effects during the walk. Halves that land in later slots are visited too, but their
            // id is not heart, so they are passed over.
            for (int i = 0; i <= active_Id_Max; i++)
            {
                if (!Term__Interact__Air_Kiss(i)) continue;
                if (!Reach(Kind, i, r, P, R, V, A, B)) continue;
                Interact__Air_Kiss(i);
                kiss = true;
            }
            if (kiss) Pop_Sound(P);
            return bubble || kiss;
        }

        void Pop_Sound(Vector2 P) => mag?.sound?.Play(_Sound._id.se.bubble, P);

        bool Reach(int Kind, int Id, float Radius, Vector2 P, Vector2 R, Vector2 V, Vector2 A, Vector2 B)
        {
            var e = effects[Id].position;
            if (Kind == kind_Point) return Position_Inside_Range(P, e, Radius);
            if (Kind == kind_Rect) return Rect_Contact_Rect(P, R, e, Radius);
            // Any kind other than point and rect ends here, so a new kind needs its own test above
            // this line.
            return Term__Interact__Across(Id, V, A, B, Radius);
        }

        /// <summary>
        /// The bound is tested first, so a slot past the last active one is refused before the list
        /// is indexed; Id must not be negative. A bubble already popping is refused, so it neither
        /// pops nor sounds again.
        /// </summary>
        public bool Term__Interact__Bubble(int Id) =>
            Id <= active_Id_Max && effects[Id].active && _handheld.Term__Bubble(effects[Id].effect_Id) && effects[Id].step != _handheld._bubble.step.pop;

        /// <summary>
        /// Takes half the size from physics_Range, as the reach tests measure from the centre; an
        /// id of none of the three sizes gets 0.
        /// </summary>
        public float Interact__Bubble__Radius(int Id)
        {
            int f = effects[Id].effect_Id;
            var r = _handheld._bubble.physics_Range;
            if (_handheld.Term__Bubble__Size__1(f)) return r.size_1 / 2f;
            if (_handheld.Term__Bubble__Size__2(f)) return r.size_2 / 2f;
            if (_handheld.Term__Bubble__Size__3(f)) return r.size_3 / 2f;
            return 0f;
        }

        public bool Term__Interact__Air_Kiss(int Id) => Id <= active_Id_Max && effects[Id].active && effects[Id].effect_Id == _id.air_Kiss.heart;

        /// <summary>The heart breaks into a left and a right half that fly apart.</summary>
        public void Interact__Air_Kiss(int Id)
        {
            var p = effects[Id].position;
            // The halves start while the heart is still active, so neither can take its slot and
            // End(Id) ends the heart, not a half.
            _Set(_id.air_Kiss._break, p, left);
            _Set(_id.air_Kiss._break, p, right);
            End(Id);
        }

        /// <summary>
        /// Step 0 is debris not yet swept. The sweep raises step, so sweeping the same piece again
        /// does not advance it further.
        /// </summary>
        public bool Term__Interact__Debris(int Id) => Id <= active_Id_Max && effects[Id].active && effects[Id].effect_Id == _id.debris && effects[Id].step == 0;

        /// <summary>A bullet's step reaches an effect when it passes the effect's box with one end level with it.</summary>
        public bool Term__Interact__Across(int Id, Vector2 Speed, Vector2 Position_Prev, Vector2 Position_Next, float Radius)
        {
            var e = effects[Id].position;
            var a = Position_Prev;
            var b = Position_Next;
            // With the effect at x 100 and radius 8, a step left from 120 to 105 passes, since 120
            // >= 92 and 105 <= 108; one from 120 to 110 stops short. When the height check fails,
            // the vertical test below still gets its turn.
            if (Speed.x < 0f && a.x >= e.x - Radius && b.x <= e.x + Radius && Term__Interact__Across__Check__X_Inside_Y(a, b, Id, Radius)) return true;
            if (Speed.x > 0f && a.x <= e.x + Radius && b.x >= e.x - Radius && Term__Interact__Across__Check__X_Inside_Y(a, b, Id, Radius)) return true;
            bool v;
            if (Speed.y > 0f) v = a.y <= e.y + Radius && b.y >= e.y - Radius;
            else if (Speed.y < 0f) v = a.y >= e.y - Radius && b.y <= e.y + Radius;
            else return false;
            return v && Term__Interact__Across__Check__Y_Inside_X(a, b, Id, Radius);
        }

        public bool Term__Interact__Across__Check__X_Inside_Y(Vector2 A, Vector2 B, int Id, float Radius)
        {
            float y = effects[Id].position.y;
            return Position_Inside_Range(A.y, y, Radius) || Position_Inside_Range(B.y, y, Radius);
        }

        public bool Term__Interact__Across__Check__Y_Inside_X(Vector2 A, Vector2 B, int Id, float Radius)
        {
            float x = effects[Id].position.x;
            return Position_Inside_Range(A.x, x, Radius) || Position_Inside_Range(B.x, x, Radius);
        }

        /// <summary>Debris in the broom's reach starts to fade.</summary>
        public void Interact__Broom_Sweep(Vector2 Position)
        {
            if (sweeps.Count < log_Limit) sweeps.Add(Position);
            var radius = new Vector2(11.5f, 2.5f);
            for (int i = 0; i <= active_Id_Max; i++)
            {
                if (!Term__Interact__Debris(i)) continue;
                var e = effects[i];
                float s = _tile.Debris__Size(e.type);
                if (Rect_Contact_Rect(Position, radius, e.position, s / 2f)) e.step++;
            }
        }

        // ---- effects of other players ----

        /// <summary>The most copies one relayed colour effect starts: what every sender sends.</summary>
        public const int receive_Number_Max = 10;

        bool Term__Receive(int Effect_Id)
        {
            // A new relayed effect has to be added to this list, or receivers drop it with a
            // warning.
            var i = _id;
            return Effect_Id == i.liquid.splash_Middle || Effect_Id == i.fart.charge || Effect_Id == i.fart.standard || Effect_Id == i.press_Down.hit ||
                Effect_Id == i.clink || Effect_Id == i.slap || Effect_Id == i.hand_In_Hand__Join || Effect_Id == i.explode || Effect_Id == i.hit.spark;
        }

        bool Receive__Check(int Effect_Id, Vector2 Position)
        {
            // The id is tested before the place, so an unlisted id is reported even when it lies
            // off screen. A listed id that is off screen, or arrives with no camera, is dropped
            // without a warning.
            if (!Term__Receive(Effect_Id))
            {
                Peer__Warning.Write("effect", "A relayed effect of id " + Effect_Id + " is not one peers send; dropped.");
                return false;
            }
            return mag?.camera != null && mag.camera.Term__Display(Position, display_Offset_Standard);
        }

        /// <summary>Starts another player's effect when its place is on screen; one off screen is dropped for good.</summary>
        public void Receive(int Effect_Id, Vector2 Position, int Direction, int Type)
        {
            // Set__Type takes the type before the direction, the reverse of this method's order.
            if (Receive__Check(Effect_Id, Position)) Set__Type(Effect_Id, Position, Type, Direction);
        }

        /// <summary>As the other form, starting Number copies in the colour (at most ten).</summary>
        public void Receive(int Effect_Id, Vector2 Position, Color _Color, int Number)
        {
            // A Number of 25 starts 10 copies; 0 or less starts none and returns before the id is
            // checked or reported.
            if (Number <= 0 || !Receive__Check(Effect_Id, Position)) return;
            if (Number > receive_Number_Max) Number = receive_Number_Max;
            for (int n = 0; n < Number; n++) Set__Color(Effect_Id, Position, _Color.r, _Color.g, _Color.b);
        }
    }
}
