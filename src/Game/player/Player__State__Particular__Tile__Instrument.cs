/*
 * Takes a player through playing an instrument tile: sit, rest, hit, follow through, rest again.
 * An entry method sets the idle state and opens the panel; a hit sets a pose with its time, and
 * the update methods wait on ply._sprite.timer to bring the player back to idle. The vibraphone
 * and drum kit divide a hit into stages with ply.__state.step and show their effect at the end
 * stage, while the temple block and taiko show it at once. Two checks look beside the locked
 * position for a piano or temple block. The end methods close their panel and finish through End_.
 */
using Engine;
using Zuno.Character;
using Zuno.Core;
using Zuno.Scenery;
using Zuno.World;

namespace Zuno.Player
{
    /// <summary>
    /// Playing the instrument tiles: the piano (from the front or from a chair beside it), the vibraphone, the drum
    /// kit, the temple blocks (from a cushion) and the taiko. Each entry seats the player, takes the tile and opens
    /// the panel; the panel calls the hits, whose poses run on timers here; each end closes the panel.
    /// </summary>
    public class Player__State__Special__Tile__Instrument : Player__State__Special__Tile__Part
    {
        Player__State__Special special => state.special;
        Character__State__Special__Tile__Instrument C => mag.character.state.special.tile.instrument;
        IPlayer__Screens Panels => mag.screens;
        /// <summary>
        /// Start and end marks for a vibraphone or drum hit, kept in ply.__state.step. Hit__Step
        /// adds 1 per timer round, so the strike falls on the first round when the end mark is the
        /// start mark plus 1.
        /// </summary>
        int Step_Start => mag.character.state.standard.action._action.step.start;
        int End_Step => mag.character.state.standard.action._action.step.end;

        /// <summary>
        /// Shared by both piano entries, which open the panel only after the pose, the stop and the
        /// tile lock are in place.
        /// </summary>
        void Seat(int State, int Direction)
        {
            state.Set__Direction(State, Direction);
            ply.Speed_Zero();
            special.Tile_Lock__Start();
        }

        void Note() => C.Musical_Note_Effect_Sit(ply.phy);

        /// <summary>
        /// Closing half shared by all the instruments. Callers close their panel first, so the UI
        /// is enabled again after the panel has been told to close.
        /// </summary>
        void End_()
        {
            special.UI_Enable(true);
            special.Tile_Lock__End();
        }

        // ---- the piano ----

        public void Piano__Front()
        {
            Entry(nameof(Piano__Front));
            // Keeps the direction the player already has; the side entry takes one as an argument
            // because the piano can be on either side of the chair.
            Seat(Ids.piano.front.idle, ply.phy.direction);
            Panels.piano._Start();
        }

        public void Piano__Side(int Direction)
        {
            Entry(nameof(Piano__Side), Direction);
            Seat(Ids.piano.side.idle, Direction);
            Panels.piano._Start();
        }

        public void Piano__Front__Idle() => state._Set(Ids.piano.front.idle);
        public void Piano__Side__Idle() => state._Set(Ids.piano.side.idle);

        /// <summary>Keys lift the hand and put it down in turn; a hand left up drops to rest after a second.</summary>
        public void Piano__Sprite()
        {
            var p = Ids.piano;
            int s = ply.state;
            // The current state is the only memory of which pose comes next: idle goes to _2, then
            // _1, then _2 again. Only _2 is given a time, because it is the pose Piano__Update
            // brings back to idle.
            if (s == p.front.idle || s == p.front._1) state._Set(p.front._2, 0, C._piano.time);
            else if (s == p.front._2) state._Set(p.front._1);
            else if (s == p.side.idle || s == p.side._1) state._Set(p.side._2, 0, C._piano.time);
            else if (s == p.side._2) state._Set(p.side._1);
            else return;
            // Reached only from the six piano states; a key that arrives in any other state
            // returns above without a note.
            Note();
        }

        public void Piano__Update()
        {
            log?.Note(this, nameof(Piano__Update));
            if (!Term_Timer(ref ply._sprite.timer, ply._sprite.time, true)) return;
            // Any state other than front._2 goes to the side idle, so this update must run only
            // while one of the two _2 poses is set.
            if (ply.state == Ids.piano.front._2) Piano__Front__Idle();
            else Piano__Side__Idle();
        }

        public void Piano__End()
        {
            Entry(nameof(Piano__End));
            Panels.piano.Close();
            End_();
        }

        /// <summary>
        /// Read from one piano tile and used for all of them, so the check below finds only pianos
        /// placed at that same depth.
        /// </summary>
        int Piano_Depth => _Tile.tiles[_Tile.id.stage.hide.piano.standard.black.left].depth;

        /// <summary>
        /// A piano stands beside the chair on the side the player faces, its keys toward the chair: its near edge
        /// against the chair's column and its top one row above the seat.
        /// </summary>
        public bool Term__Piano__Side(int Direction)
        {
            // With right as 1 and left as -1, the direction doubles as a column offset. Locked at
            // (10, 5) and facing right, the cell looked at is (11, 5), and the piano's origin must
            // be (11, 6).
            if (Direction != right && Direction != left) return false;
            var g = mag.tile;
            if (g.tiles == null) return false;
            var l = ply._physics._lock.position;
            int x = g.X__Loop(l.x + Direction);
            if (!g.Inside__World(x, l.y)) return false;
            var o = g.Origin(x, l.y, Piano_Depth);
            // Ids that are invalid or empty are turned away before the id is used as an index into
            // the tile table.
            if (!Tile__Manager.Term__Id(o.id) || o.id == _Tile.id.empty) return false;
            var t = _Tile.tiles[o.id];
            var k = _Tile.interact.piano;
            // The flag is the opposite of the facing: a player who faces right needs a piano that
            // can be played from its left.
            if (t.interacts == null || !t.interacts[Direction == right ? k.left : k.right]) return false;
            // Facing right, the near edge is the origin column itself. Facing left it is the last
            // column: origin 7 and width 3 give 9, next to a chair at 10. The sum is looped
            // because a piano can cross the world's side seam.
            bool near = Direction == right ? o.x == x : g.X__Loop(o.x + t.size.width - 1) == x;
            return near && o.y == l.y + 1;
        }

        // ---- the vibraphone ----

        public void Vibraphone()
        {
            Entry(nameof(Vibraphone));
            ply.Direction(right);
            ply.Speed_Zero();
            // Idle also clears the hit count, so a new session begins with the right hand.
            Vibraphone__Idle();
            special.Tile_Lock__Start();
            // The panel may be absent; the player then still sits at the instrument with the tile
            // locked.
            Panels.vibraphone?._Start();
        }

        public void Vibraphone__Idle()
        {
            state._Set(Ids.vibraphone.idle);
            // This step counts hits within a round, while ply.__state.step holds the stage within
            // one hit; the two must not be mixed up.
            ply.__state._vibraphone.step = 0;
        }

        /// <summary>Right hand, then left, and so on; rest starts the next round on the right.</summary>
        public void Vibraphone__Hit()
        {
            var v = ply.__state._vibraphone;
            v.step++;
            // If step_Max is 2, hits made before the pose returns to idle count 1, 2, 1, 2, which
            // gives right, left, right, left.
            if (v.step > C._vibraphone.step_Max) v.step = 1;
            state._Set(v.step == 1 ? Ids.vibraphone.right : Ids.vibraphone.left, 0, C._vibraphone._time.hit);
            Note();
            // Written after _Set, so the start mark stands whatever the state change does to the
            // step.
            ply.__state.step = Step_Start;
        }

        public void Vibraphone__Update()
        {
            log?.Note(this, nameof(Vibraphone__Update));
            if (!Hit__Step()) return;
            // The first timer round reaches the end mark: the mallet lands, the effect appears and
            // the pose is held for the keep time. The next round goes past the mark and returns to
            // idle.
            if (ply.__state.step == End_Step)
            {
                ply._sprite.time = C._vibraphone._time.keep;
                // The state still names the hand that struck, because the follow-through changes
                // the image and not the state.
                bool r = ply.state == Ids.vibraphone.right;
                Follow_Through(r ? _Image.state.vibraphone.right : _Image.state.vibraphone.left);
                C.Vibraphone_Effect(ply.phy, r ? right : left);
            }
            else Vibraphone__Idle();
        }

        // The hit's step goes on each time the sprite timer comes round; true on that frame.
        bool Hit__Step()
        {
            if (!Term_Timer(ref ply._sprite.timer, ply._sprite.time, true)) return false;
            ply.__state.step++;
            return true;
        }

        void Follow_Through(int[] Poses)
        {
            // Entry 1 is the landed pose. With fewer than two poses, or no image, the picture
            // stays as it is and the hit carries on.
            if (ply.image != null && Poses != null && Poses.Length > 1) ply.sprite.Image_Set(Poses[1]);
        }

        public void Vibraphone__End()
        {
            Entry(nameof(Vibraphone__End));
            Panels.vibraphone?.Close();
            End_();
        }

        // ---- the drum kit ----

        public void Drum_Kit()
        {
            Entry(nameof(Drum_Kit));
            ply.Direction(right);
            ply.Speed_Zero();
            Drum_Kit__Idle();
            special.Tile_Lock__Start();
            Panels.drum_Kit?._Start();
        }

        public void Drum_Kit__Idle()
        {
            state._Set(Ids.drum_Kit.idle);
            // A rest sends the round back to its first piece, as with the vibraphone.
            ply.__state._drum_Kit.step = 0;
        }

        /// <summary>The sticks go round the kit whatever pad was touched: floor tom, crash, floor tom, snare, ride, hi-hats.</summary>
        public void Drum_Kit__Hit()
        {
            var d = ply.__state._drum_Kit;
            d.step++;
            if (d.step > C._drum_Kit.step_Max) d.step = 1;
            var k = Ids.drum_Kit;
            // Steps 1 and 3, and any number not listed, fall to the floor tom. A step_Max below 6
            // would cut pieces off the end of the round, the hi-hats first.
            int s = d.step == 2 ? k.crash : d.step == 4 ? k.snare : d.step == 5 ? k.ride : d.step == 6 ? k.hi_Hats : k.floor;
            state._Set(s, 0, C._drum_Kit._time.hit);
            Note();
            ply.__state.step = Step_Start;
        }

        public void Drum_Kit__Update()
        {
            log?.Note(this, nameof(Drum_Kit__Update));
            if (!Hit__Step()) return;
            // Tested in the reverse order to the vibraphone but with the same timing: strike on
            // the first round, idle on the second.
            if (ply.__state.step != End_Step)
            {
                Drum_Kit__Idle();
                return;
            }
            ply._sprite.time = C._drum_Kit._time.keep;
            var k = Ids.drum_Kit;
            var e = C._drum_Kit.effect.position;
            var type = mag.effect._instrument._drum_Kit.type;
            int s = ply.state;
            var im = _Image.state.drum_Kit;
            if (s == k.hi_Hats) Drum_Kit__Piece(im.hi_Hats, e.hi_Hats, type.side, left);
            else if (s == k.crash) Drum_Kit__Piece(im.crash, e.crash, type.upright, 0);
            else if (s == k.snare) Drum_Kit__Piece(im.snare, e.snare, type.side, left);
            else if (s == k.ride) Drum_Kit__Piece(im.ride, e.ride, type.upright, 0);
            else Drum_Kit__Piece(im.floor, e.floor, type.side, right);
            // Must run while the hit's state is still set, since the tile's state id is worked out
            // from it.
            Drum_Kit__Tile_State();
        }

        void Drum_Kit__Piece(int[] Poses, Vector2 Offset, int Type, int Direction)
        {
            Follow_Through(Poses);
            C.Drum_Kit_Effect(ply.phy, Offset, Type, Direction);
        }

        /// <summary>The kit's tile shakes the piece just hit, here and in the room.</summary>
        public void Drum_Kit__Tile_State()
        {
            var k = Ids.drum_Kit;
            var t = mag.tile.__state.id.drum_Kit;
            int s = ply.state;
            // Follows the same state-to-piece choice as the update, floor tom as the fallback; a
            // new piece has to be added in both places and in the hit.
            int id = s == k.hi_Hats ? t.hi_Hats : s == k.crash ? t.crash : s == k.snare ? t.snare : s == k.ride ? t.ride : t.floor;
            var l = ply._physics._lock.position;
            var g = mag.tile;
            // The depth of the red kit's tile stands for whichever kit is played, so all kits need
            // to share it.
            int depth = _Tile.tiles[_Tile.id.stage.drum_Kit.red].depth;
            // Outside the world the method stops before indexing the array, and neither the
            // refresh nor the message is sent.
            if (!g.Inside__World(l.x, l.y)) return;
            // Taken by ref so the writes land in the tile array itself. Step and timer go back to
            // zero, so striking the same piece again restarts its shake.
            ref var st = ref g.tiles[l.x, l.y, depth].state;
            st.id = id;
            st.step = 0;
            st.timer = 0f;
            mag.graphic.Refresh_Now();
            mag.passage.Tile_State_Drum_Kit(l.x, l.y, depth, id);
        }

        public void Drum_Kit__End()
        {
            Entry(nameof(Drum_Kit__End));
            Panels.drum_Kit?.Close();
            End_();
        }

        // ---- the temple blocks ----

        /// <summary>Temple blocks stand right beside the cushion on the side the player faces.</summary>
        public bool Term__Check__Temple_Block(int Direction)
        {
            if (Direction != right && Direction != left) return false;
            var g = mag.tile;
            if (g.tiles == null) return false;
            var l = ply._physics._lock.position;
            int x = g.X__Loop(l.x + Direction);
            if (!g.Inside__World(x, l.y)) return false;
            // Unlike the piano check, the origin's position is not compared, so any cell of the
            // tile beside the cushion will do. Locked at (10, 5) and facing left, the cell is (9,
            // 5) at the front depth.
            int id = g.Origin(x, l.y, _Tile.depth.front).id;
            if (!Tile__Manager.Term__Id(id) || _Tile.tiles[id].interacts == null) return false;
            var k = _Tile.interact.temple_Block;
            // Here the flag has the same side as the facing, the reverse of the piano's rule.
            return _Tile.tiles[id].interacts[Direction == right ? k.right : k.left];
        }

        public void Temple_Block(int Direction)
        {
            Entry(nameof(Temple_Block), Direction);
            ply.Direction(Direction);
            Temple_Block__Idle();
            // This entry calls special.Idle() where the other instruments call Tile_Lock__Start(),
            // yet it still finishes through End_.
            special.Idle();
            Panels.temple_Block?._Start();
        }

        public void Temple_Block__Idle() => state._Set(Ids.temple_Block.idle);

        public void Temple_Block__Hit__1()
        {
            state._Set(Ids.temple_Block.hit._1, 0, C._temple_Block._time.hit);
            // The effect comes with the first pose, with no wait for a strike stage.
            C.Temple_Block_Effect(ply.phy);
        }

        public void Temple_Block__Hit__1__Update()
        {
            log?.Note(this, nameof(Temple_Block__Hit__1__Update));
            // The stage is held in the state id itself: _1 lasts the hit time, _2 the keep time,
            // then idle. A new hit during either goes back to _1.
            if (Term_Timer(ref ply._sprite.timer, ply._sprite.time, true)) state._Set(Ids.temple_Block.hit._2, 0, C._temple_Block._time.keep);
        }

        public void Temple_Block__Hit__2__Update()
        {
            log?.Note(this, nameof(Temple_Block__Hit__2__Update));
            if (Term_Timer(ref ply._sprite.timer, ply._sprite.time, true)) Temple_Block__Idle();
        }

        public void Temple_Block__End()
        {
            Entry(nameof(Temple_Block__End));
            Panels.temple_Block?.Close();
            End_();
        }

        // ---- the taiko ----

        public void Taiko()
        {
            Entry(nameof(Taiko));
            ply.Speed_Zero();
            Taiko__Idle();
            special.Tile_Lock__Start();
            Panels.taiko?._Start();
        }

        /// <summary>At rest the arms sway over the drum.</summary>
        public void Taiko__Idle()
        {
            state._Set(Ids.taiko.idle);
            // The state is set even without an image. The arm angles may then stay null, which the
            // idle update checks for.
            if (ply.image == null) return;
            var a = ply._animation;
            int anim = 0;
            C.Taiko_Idle_Animation_Setup(ply.image, ply.dressing_Id, ref anim, ref a.timer, ref a.arm.right.root.angle, ref a.arm.left.root.angle);
        }

        public void Taiko__Idle__Update()
        {
            log?.Note(this, nameof(Taiko__Idle__Update));
            var a = ply._animation;
            // Testing the right arm is enough because one setup call is handed both angles.
            if (ply.image == null || a.arm.right.root.angle == null) return;
            C.Taiko_Idle_Animation_Run(ply.image, ply.dressing_Id, 0, ref a.timer, a.arm.right.root.angle, a.arm.left.root.angle);
        }

        public void Taiko__Dong()
        {
            var d = Ids.taiko.dong;
            Taiko__Hit(d._1, d._2, C._taiko.effect.position.dong, mag.effect._instrument._taiko.type.dong);
        }

        public void Taiko__Ka()
        {
            var k = Ids.taiko.ka;
            Taiko__Hit(k._1, k._2, C._taiko.effect.position.ka, mag.effect._instrument._taiko.type.ka);
        }

        // The hands take turns across dong and ka alike.
        void Taiko__Hit(int First, int Second, Vector2 Offset, int Type)
        {
            var t = Ids.taiko;
            int s = ply.state;
            // Read before _Set overwrites the state, which is the only record of the last hand.
            // From idle, dong, ka, dong gives dong._1, ka._2, dong._1.
            bool first = s == t.idle || s == t.dong._2 || s == t.ka._2;
            state._Set(first ? First : Second, 0, C._taiko.time);
            // The last argument tells the effect which hand struck: 1 for the first, -1 for the
            // second.
            C.Taiko_Effect(ply.phy, Offset, Type, first ? 1 : -1);
        }

        public void Taiko__Update()
        {
            log?.Note(this, nameof(Taiko__Update));
            // Once idle, the next hit starts with the first hand again, whichever struck last.
            if (Term_Timer(ref ply._sprite.timer, ply._sprite.time, true)) Taiko__Idle();
        }

        public void Taiko__End()
        {
            Entry(nameof(Taiko__End));
            Panels.taiko?.Close();
            End_();
        }
    }
}
