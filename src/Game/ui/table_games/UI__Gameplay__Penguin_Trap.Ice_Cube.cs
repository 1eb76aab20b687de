/*
 * Keeps the trap's board as an array of cubes, each with a colour, hp, tilt and six neighbour ids,
 * and works out what a blow does to it. A held touch builds a charge over frames; its end calls
 * Ice_Cube__Hit, which spreads the damage, adds the cubes left without support, then applies and
 * passes on the result. ice_Cube__Hits and ice_Cube__Drops carry one blow through these steps and
 * are emptied at its end. Init__Ice_Cube must run first, as it builds the array and the
 * neighbours. While cls is null the board still changes, but nothing is drawn.
 */
using System.Globalization;
using System.Text;
using Engine;
using Zuno.Core;

namespace Zuno.UI
{
    /// <summary>The penguin trap's board: the cubes and their neighbours, a hit with its splash and falls, the board text.</summary>
    public sealed partial class UI__Gameplay__Penguin_Trap
    {
        // Cubes per line of the board, line 0 at the top; each line is half a row below the one before.
        public static readonly int[] line_Cubes = { 2, 3, 4, 3, 4, 5, 4, 3, 4, 3, 2 };

        public void Init__Ice_Cube()
        {
            int c = -1; Id_Tree.Order(ref c, _ice_Cube._type);
            c = -1; Id_Tree.Order(ref c, _ice_Cube.animation._step);
            ice_Cubes = new Ice_Cube[_ice_Cube.number];
            for (int i = 0; i < ice_Cubes.Length; i++) ice_Cubes[i] = new Ice_Cube();
            Init__Ice_Cube__Side_Id();
        }

        /// <summary>
        /// Each cube's neighbour on each side, from the places of the cubes: sides run clockwise from the top, the
        /// one straight above two lines up, the slanting ones one line away and 15 across.
        /// </summary>
        void Init__Ice_Cube__Side_Id()
        {
            // Two lookups of the same places: place finds a cube from its line and x, at finds the
            // place from the id. Ids count up line by line, so _ice_Cube.number has to match the
            // sum of line_Cubes, 37.
            var place = new System.Collections.Generic.Dictionary<(int, int), int>();
            var at = new (int line, int x)[ice_Cubes.Length];
            int id = 0;
            for (int l = 0; l < line_Cubes.Length; l++)
                for (int i = 0; i < line_Cubes[l]; i++, id++)
                {
                    // Centres the line on x = 0 with cubes 30 apart: 2 cubes give -15 and 15, 3
                    // give -30, 0 and 30. Line lengths alternate between even and odd, which is
                    // why slanting neighbours lie 15 across.
                    int x = -15 * (line_Cubes[l] - 1) + 30 * i;
                    place[(l, x)] = id;
                    at[id] = (l, x);
                }
            var steps = new (int dl, int dx)[] { (-2, 0), (-1, 15), (1, 15), (2, 0), (1, -15), (-1, -15) };
            for (int k = 0; k < ice_Cubes.Length; k++)
                for (int s = 0; s < steps.Length; s++)
                    ice_Cubes[k].side_Ids[s] = place.TryGetValue((at[k].line + steps[s].dl, at[k].x + steps[s].dx), out int n) ? n : -1;
        }

        // ---- a new board ----

        public void Ice_Cube__Type__Reset()
        {
            var t = _ice_Cube._type;
            int white = 0, blue = 0, max = _ice_Cube.number_Max__Per_Type;
            foreach (var c in ice_Cubes)
            {
                c.exist = true;
                c.hp = 1f;
                c.angle = 0f;
                // Colours are drawn evenly until one reaches its maximum; from then on the rest
                // take the other colour.
                if (white >= max) c.type = t.blue;
                else if (blue >= max) c.type = t.white;
                else c.type = GameRandom.Range(0, 2) == 0 ? t.white : t.blue;
                if (c.type == t.white) white++; else blue++;
            }
            Ice_Cube__Set__Sprite();
        }

        // ---- hold and charge ----

        public void Input__Ice_Cube__Began(int Id) => Ice_Cube__Input__Began(Id);
        public void Input__Ice_Cube__Stationary(int Id) => Ice_Cube__Input__Stationary(Id);

        bool Term__Cube(int Id) => Id >= 0 && Id < ice_Cubes.Length;

        /// <summary>
        /// Starts a charge on a standing cube. A second touch on the cube already held is ignored,
        /// so its timer is not restarted; a touch on another cube first strikes the held one with
        /// the charge it has so far.
        /// </summary>
        void Ice_Cube__Input__Began(int Id)
        {
            var n = _ice_Cube.input;
            if (!Term__Playable || !Term__Cube(Id) || !ice_Cubes[Id].exist) return;
            if (n.active && n.lock_Id == Id) return;
            if (n.active) Ice_Cube__Hit(n.lock_Id, n.timer / n.time);
            n.active = true;
            n.keep = true;
            n.lock_Id = Id;
            n.timer = 0f;
            mag.sound.Penguin_Trap__Ice_Cube_Hit();
        }

        /// <summary>
        /// Must run before the frame's touches are read: it drops keep, Ice_Cube__Input__Stationary
        /// raises it again if the finger is still on the locked cube, and
        /// Ice_Cube__Input__Update__End takes a keep left down as a release.
        /// </summary>
        public void Ice_Cube__Input__Update__Start()
        {
            if (_ice_Cube.input.active && Term__Main_State) _ice_Cube.input.keep = false;
        }

        void Ice_Cube__Input__Stationary(int Id)
        {
            var n = _ice_Cube.input;
            if (Term__Playable && n.active && n.lock_Id == Id) n.keep = true;
        }

        public void Ice_Cube__Input__Update__End()
        {
            var n = _ice_Cube.input;
            if (!Term__Main_State || !n.active) return;
            if (n.keep)
            {
                n.timer += Time.deltaTime;
                // A full charge counts as a release, so the blow lands by itself at power 1 even
                // if the finger stays down.
                if (n.timer >= n.time) { n.timer = n.time; n.keep = false; }
            }
            if (n.keep) return;
            int id = n.lock_Id;
            float power = n.timer / n.time;
            // Id and power are copied out before this call, because it resets the lock and the
            // timer. It also empties the hit and drop lists, so it has to come before the blow
            // that fills them.
            Ice_Cube__Input__Clear();
            // A release in the very frame of the touch has held for no time: it still knocks, lightly.
            if (power > 0f) Ice_Cube__Hit(id, power);
        }

        public void Ice_Cube__Input__Clear()
        {
            var n = _ice_Cube.input;
            n.active = false;
            n.keep = false;
            n.lock_Id = -1;
            n.timer = 0f;
            ice_Cube__Hits.Clear();
            ice_Cube__Drops.Clear();
        }

        // ---- one hit ----

        public void Ice_Cube__Hit(int Id, float Power)
        {
            if (!Term__Cube(Id)) return;
            // The three steps depend on their order: the first fills the lists with struck cubes,
            // the second adds those that lose their support, the third changes the board and
            // passes the result on.
            Ice_Cube__Hit_(Id, Power, false);
            Ice_Cube__Hit__Drop();
            Ice_Cube__Hit__Set();
            Passage.Penguin_Trap__Ice_Cube__Input_Effect(table_Game.position, Id);
        }

        /// <summary>
        /// Damages one cube and then, depth first, its neighbours, handing on the damage dealt
        /// rather than the power received. A cube is listed before its neighbours are visited and
        /// listed cubes are skipped, so none is damaged twice in a blow and the recursion ends.
        /// </summary>
        void Ice_Cube__Hit_(int Id, float Power, bool Is_Splash)
        {
            var c = ice_Cubes[Id];
            var p = _ice_Cube.power;
            float d;
            if (!Is_Splash)
            {
                if (!c.exist) return;
                float spread = Power * p.hit_Offset_Ratio;
                // A direct blow varies both ways around its power: with a ratio of 0.1, power 0.5
                // would give 0.45 to 0.55.
                d = GameRandom.Range(Power - spread, Power + spread);
            }
            else
            {
                // A splash only varies downwards and then loses a fixed amount for each side
                // against the frame or a standing cube, so well-supported cubes take less. Cubes
                // listed to drop in this blow still count as standing here, since exist is cleared
                // only in Ice_Cube__Hit__Set__Drop.
                d = GameRandom.Range(Power - Power * p.splash_Decrease_Ratio, Power);
                foreach (int s in c.side_Ids)
                    if (s < 0 || ice_Cubes[s].exist) d -= p.splash_Decrease_Per_Side;
            }
            // No damage left ends this branch. The cube stays unlisted, so a stronger splash from
            // another neighbour can still reach it.
            if (!(d > 0f)) return;
            // Damage equal to the remaining hp already drops the cube: hp 0.3 less 0.3 is a drop,
            // less 0.2 leaves about 0.1 and a hit.
            if (c.hp - d > 0f)
            {
                c.hp -= d;
                ice_Cube__Hits.Add(Id);
            }
            else
            {
                c.hp = 0f;
                ice_Cube__Drops.Add(Id);
            }
            // The tilt range widens with the damage: at hp 0.7 it is 30% of the maximum to either
            // side, at hp 0 the whole of it.
            float tilt = _ice_Cube.angle_Offset_Max * (1f - c.hp);
            c.angle = GameRandom.Range(-tilt, tilt);
            foreach (int s in c.side_Ids)
                if (s >= 0 && ice_Cubes[s].exist && !ice_Cube__Hits.Contains(s) && !ice_Cube__Drops.Contains(s)) Ice_Cube__Hit_(s, d, true);
        }

        // A side holds when it faces the frame or a cube still standing.
        bool Term__Held(int Side) => Side < 0 || ice_Cubes[Side].exist && !ice_Cube__Drops.Contains(Side);

        /// <summary>True while the cube's held sides make an opposite pair or an alternate triple.</summary>
        public bool Term__Ice_Cube__Stay(int Id)
        {
            // Three held sides in a row, such as 0, 1 and 2, do not hold a cube, while 0 and 3
            // alone do. Any four held sides include an opposite pair.
            var s = ice_Cubes[Id].side_Ids;
            bool h0 = Term__Held(s[0]), h1 = Term__Held(s[1]), h2 = Term__Held(s[2]), h3 = Term__Held(s[3]), h4 = Term__Held(s[4]), h5 = Term__Held(s[5]);
            return h0 && h3 || h1 && h4 || h2 && h5 || h0 && h2 && h4 || h1 && h3 && h5;
        }

        void Ice_Cube__Hit__Drop()
        {
            // Walks by index because the check appends to this same list; a foreach would throw
            // when the list changes.
            for (int k = 0; k < ice_Cube__Drops.Count; k++) Ice_Cube__Hit__Drop__Check__Side(ice_Cube__Drops[k]);
        }

        void Ice_Cube__Hit__Drop__Check__Side(int Id)
        {
            foreach (int s in ice_Cubes[Id].side_Ids)
            {
                if (s < 0 || !ice_Cubes[s].exist || ice_Cube__Drops.Contains(s) || Term__Ice_Cube__Stay(s)) continue;
                // Moves the cube from the hits to the drops, so it is reported once. It has to be
                // in the drops before the recursive call, which then sees it as no longer holding
                // its neighbours.
                ice_Cube__Hits.Remove(s);
                ice_Cube__Drops.Add(s);
                Ice_Cube__Hit__Drop__Check__Side(s);
            }
        }

        void Ice_Cube__Hit__Set()
        {
            var pos = table_Game.position;
            foreach (int id in ice_Cube__Hits)
            {
                Ice_Cube__Hit__Set__Hit(id);
                // Passes on the resulting hp and tilt, not the power, because they come from
                // random draws that would differ if repeated.
                Passage.Penguin_Trap__Ice_Cube__Hit(pos, id, ice_Cubes[id].hp, ice_Cubes[id].angle);
            }
            foreach (int id in ice_Cube__Drops)
            {
                // The middle cube falls at most once a game: a drop is only ever found among standing cubes.
                Ice_Cube__Hit__Set__Drop(id);
                Passage.Penguin_Trap__Ice_Cube__Drop(pos, id, ice_Cubes[id].angle);
                if (id != _ice_Cube.id_Middle) continue;
                // Runs inside the foreach over ice_Cube__Drops, so nothing called from here may
                // change that list.
                State__End();
                Passage.Penguin_Trap__State__End(pos);
            }
            ice_Cube__Hits.Clear();
            ice_Cube__Drops.Clear();
        }

        public void Ice_Cube__Hit__Set__Hit(int Id)
        {
            if (cls == null) return;
            var v = cls.ice_Cubes[Id];
            // The shift follows the lost hp, as in Ice_Cube__Position_Y: hp 0.25 gives three
            // quarters of the maximum. The penguin's pivot takes the middle cube's height, to move
            // along with it.
            float y = Ice_Cube__Position_Y(Id);
            PosSetY(v.pivot, y);
            AngleSet(v.pivot, ice_Cubes[Id].angle);
            if (Id == _ice_Cube.id_Middle) PosSetY(cls.penguin__Pivot, y);
        }

        /// <summary>
        /// Takes the cube off the board at once and leaves its picture to the animation, which
        /// starts from the pivot's present height, stays opaque for the first half and fades out in
        /// the second. The root is hidden only when that animation ends.
        /// </summary>
        public void Ice_Cube__Hit__Set__Drop(int Id)
        {
            var c = ice_Cubes[Id];
            c.exist = false;
            float y = 0f;
            if (cls != null)
            {
                AngleSet(cls.ice_Cubes[Id].pivot, c.angle);
                y = cls.ice_Cubes[Id].pivot.transform.localPosition.y;
            }
            float t = _ice_Cube.animation._time.active;
            ice_Cube__Animations.Add(new Ice_Cube__Animation
            {
                id = Id,
                step = _ice_Cube.animation._step.active,
                time = t,
                position_Y = AnimationCurve.Linear(0f, y, t, y + _ice_Cube.animation._position.down),
                alpha = new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(t * 0.5f, 1f), new Keyframe(t, 0f)),
            });
        }

        public float Ice_Cube__Position_Y(int Id) => _ice_Cube.position_Offset_Max * (1f - ice_Cubes[Id].hp);

        public string Ice_Cube__Sprite_Name(int Id) =>
            _ice_Cube.sprite_Name + (ice_Cubes[Id].type == _ice_Cube._type.white ? "_White" : "_Blue");

        // ---- cube animations ----

        public void Ice_Cube__Animation__Update()
        {
            if (ice_Cube__Animations.Count == 0 || cls == null) return;
            var st = _ice_Cube.animation._step;
            // One list serves both uses: in the start state its entries bring cubes in, in other
            // states they take fallen ones away.
            bool appear = state == Ids.start;
            for (int k = 0; k < ice_Cube__Animations.Count;)
            {
                var a = ice_Cube__Animations[k];
                var v = cls.ice_Cubes[a.id];
                a.timer += Time.deltaTime;
                if (appear && a.step == st.standby)
                {
                    if (a.timer < a.time) { k++; continue; }
                    // Carries the time beyond the wait into the next step: a wait of 0.5 passed at
                    // 0.52 starts the movement at 0.02, so staggered cubes keep their spacing at
                    // uneven frame rates.
                    a.timer -= a.time;
                    a.step = st.active;
                    a.time = _ice_Cube.animation._time.active;
                    True(v.root);
                    PosSetY(v.pivot, _ice_Cube.animation._position.down);
                    Sprite_Alpha(v.sprite, 0f);
                }
                if (a.timer >= a.time)
                {
                    // Sets the exact end values, since the last evaluated frame usually falls
                    // short of the curve's end.
                    if (appear) { PosSetY(v.pivot, 0f); Sprite_Alpha(v.sprite, 1f); }
                    else False(v.root);
                    // The next entry moves into place k, so k is not advanced here.
                    ice_Cube__Animations.RemoveAt(k);
                    continue;
                }
                PosSetY(v.pivot, a.position_Y.Evaluate(a.timer));
                Sprite_Alpha(v.sprite, Mathf.Clamp01(a.alpha.Evaluate(a.timer)));
                k++;
            }
        }

        // ---- the board text ----

        public string Ice_Cube__Data()
        {
            // Writes type, exist, hp and tilt per cube in id order: a standing cube of type 0 with
            // hp 0.7 and tilt -3 reads "0,1,0.7,-3". The invariant culture matters, as a decimal
            // comma would split a number into two fields.
            var b = new StringBuilder();
            var inv = CultureInfo.InvariantCulture;
            for (int i = 0; i < ice_Cubes.Length; i++)
            {
                var c = ice_Cubes[i];
                if (i > 0) b.Append(';');
                b.Append(c.type.ToString(inv)).Append(',').Append(c.exist ? "1" : "0").Append(',')
                    .Append(c.hp.ToString("R", inv)).Append(',').Append(c.angle.ToString("R", inv));
            }
            return b.ToString();
        }

        public void Ice_Cube__Set(string Ice_Cube_Data)
        {
            Ice_Cube__Set__Data(Ice_Cube_Data);
            Ice_Cube__Set__Object();
        }

        /// <summary>
        /// Reads a peer's board: the first 37 records, missing or unreadable fields as 0; a colour other than the
        /// two reads as blue, hp is kept in 0 … 1 and the tilt within the largest a cube can take.
        /// </summary>
        public void Ice_Cube__Set__Data(string Ice_Cube_Data)
        {
            // Null or empty text gives one empty record, which leaves all cubes gone, with hp 0
            // and no tilt.
            var records = (Ice_Cube_Data ?? "").Split(';');
            for (int i = 0; i < ice_Cubes.Length; i++)
            {
                var f = i < records.Length ? records[i].Split(',') : new string[0];
                var c = ice_Cubes[i];
                int type = Int(f, 0);
                c.type = type == _ice_Cube._type.white ? type : _ice_Cube._type.blue;
                c.exist = f.Length > 1 && f[1] == "1";
                c.hp = Mathf.Clamp01(Float(f, 2));
                c.angle = Angle_In(Float(f, 3));
            }
        }

        float Angle_In(float Angle) => Mathf.Clamp(Angle, -_ice_Cube.angle_Offset_Max, _ice_Cube.angle_Offset_Max);

        static int Int(string[] F, int I) =>
            I < F.Length && int.TryParse(F[I], NumberStyles.Integer, CultureInfo.InvariantCulture, out int v) ? v : 0;

        /// <summary>
        /// "NaN" and "Infinity" can parse as floats, and NaN would pass through the clamps
        /// unchanged, so values that are not finite become 0.
        /// </summary>
        static float Float(string[] F, int I) =>
            I < F.Length && float.TryParse(F[I], NumberStyles.Float, CultureInfo.InvariantCulture, out float v) && float.IsFinite(v) ? v : 0f;

        public void Ice_Cube__Set__Object()
        {
            if (cls == null) return;
            for (int i = 0; i < ice_Cubes.Length; i++)
            {
                var v = cls.ice_Cubes[i];
                var c = ice_Cubes[i];
                Active(v.root, c.exist);
                // A fallen cube is only hidden. A standing one gets everything set again,
                // including full alpha, because an earlier fall may have faded its sprite to 0.
                if (!c.exist) continue;
                PosSetY(v.pivot, Ice_Cube__Position_Y(i));
                AngleSet(v.pivot, c.angle);
                Sprite_Name(v.sprite, Ice_Cube__Sprite_Name(i));
                Sprite_Alpha(v.sprite, 1f);
            }
        }

        public void Ice_Cube__Set__Sprite()
        {
            if (cls == null) return;
            for (int i = 0; i < ice_Cubes.Length; i++) Sprite_Name(cls.ice_Cubes[i].sprite, Ice_Cube__Sprite_Name(i));
        }
    }
}
