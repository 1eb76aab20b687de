/*
 * Turns the current frame's input into state changes while the player is bound to a tile, mostly
 * by testing the state S and then calling the matching method on SPT. _Update runs the handlers in
 * a fixed order, and each one checks the state itself, so a handler whose state doesn't apply does
 * nothing. The position lock P names the occupied tile: touches are measured from it, and a move
 * between hiding places rewrites it. Several Term__ methods are more than tests, since on success
 * they may turn the player, move the lock or start the action. Some exits also clear
 * I._down.start, so code that reads it later doesn't take the same press again.
 */
using Engine;
using Zuno.Character;
using Zuno.Scenery;
using Zuno.World;

namespace Zuno.Player
{
    /// <summary>
    /// The tile-bound states' input: leaving by down or jump, turning on a seat, the swing, moving and knocking in a
    /// hiding place, the tourist train, beds and toilets; kneeling, seats and instruments have their own parts.
    /// </summary>
    public class Player__Input__Special__Tile : Player__Input__Part
    {
        public Player__Input__Common common;
        public Player__Input__Standard standard;
        public Player__Input__Special special;
        /// <summary>
        /// The sit parts are driven from Sit__Update, after leaving and turning have been handled,
        /// while kneel and instrument are called straight from _Update.
        /// </summary>
        public Player__Input__Special__Tile__Sit_Side sit_Side;
        public Player__Input__Special__Tile__Sit_Front sit_Front;
        public Player__Input__Special__Tile__Kneel kneel;
        public Player__Input__Special__Tile__Instrument instrument;

        /// <summary>
        /// P.x and P.y can be assigned through this property because Position is a reference type,
        /// so a write here changes the player's shared lock and not a copy.
        /// </summary>
        Player__Manager._Physics.Lock.Position P => ply._physics._lock.position;
        Vector2 P2 => new Vector2(P.x, P.y);
        Physics__Manager._Interact Offsets => Physics__Manager._interact;

        public void _Update()
        {
            // Leaving a seat can change S before the next handlers run. They read S afresh, so
            // they see the new state and not the one the frame began with.
            Sit__Update();
            if (T.Special__Tile__Kneel(S)) kneel._Update();
            Sleep__Update();
            Defecate__Update();
            Swing__Update();
            Hide__Update();
            Tourist_Train__Update();
            if (T.Special__Tile__Instrument(S)) instrument._Update();
        }

        // ---- leaving a tile ----

        /// <summary>Down: the player stands beside the tile, lowered by its kind's seat height, with the tools shown again.</summary>
        void Stand_Up(float Offset)
        {
            ply.Position_Y_offset(-Offset);
            Stand_Idle();
            SP.UI_Enable(true);
        }

        /// <summary>
        /// Callers first end what ties the player to the tile, with SP.Tile_Lock__End or
        /// SPT.Sleep__End. The body isn't lowered by the seat height here, unlike when leaving with
        /// down.
        /// </summary>
        void Jump_Off()
        {
            Jump_From(From.jump);
            SP.UI_Enable(true);
        }

        // ---- seats ----

        bool Term__Sit__Leave(int s)
        {
            // Action counts here but not in Term__Sit__Turn, while Clapping__Action and
            // Whistle__Action count there but not here. A clapping player can therefore turn on
            // the seat but can't leave it until the clap reaches its end state.
            var a = tp.sit_Side;
            var b = tp.sit_Front;
            return a.Idle__Static(s) || a.Action(s) || a.Clapping__End(s) || a.Blow_Bubble__Action(s) || a.Blow_Bubble__End(s) || a.Whistle__End(s)
                || b.Idle__Static(s) || b.Action(s) || b.Clapping__End(s) || b.Blow_Bubble__Action(s) || b.Blow_Bubble__End(s) || b.Whistle__End(s);
        }

        bool Term__Sit__Turn(int s)
        {
            var a = tp.sit_Side;
            var b = tp.sit_Front;
            return a.Idle__Static(s) || a.Clapping__Action(s) || a.Clapping__End(s)
                || a.Blow_Bubble__Action(s) || a.Blow_Bubble__End(s) || a.Whistle__Action(s) || a.Whistle__End(s)
                || b.Idle__Static(s) || b.Clapping__Action(s) || b.Clapping__End(s) || b.Blow_Bubble__Action(s) || b.Blow_Bubble__End(s)
                || b.Whistle__Action(s) || b.Whistle__End(s);
        }

        public void Sit__Update()
        {
            // One snapshot of the state decides both leaving and turning, and each way of leaving
            // returns before the snapshot could go stale.
            int s = S;
            if (!tp.Sit(s)) return;
            if (Term__Sit__Leave(s))
            {
                if (I._down.start)
                {
                    ply.Position_Y_offset(-Offsets.sit.position_Y_Offset);
                    Sit__Down();
                    SP.UI_Enable(true);
                    // The press is used up here because the bed, toilet, swing and train handlers
                    // run later in the same _Update and read the same flag.
                    I._down.start = false;
                    SP.Tile_Lock__End();
                    return;
                }
                if (I.jump.start)
                {
                    SP.Tile_Lock__End();
                    Jump_Off();
                    return;
                }
            }
            // Turning needs a state that allows it, a press that changes something, and a tile
            // that is a seat or is marked for changing direction.
            if (Term__Sit__Turn(s) && Term__Sit__Direction_Change())
            {
                var t = mag.tile;
                // The bounds check comes first because P is used as an array index. Outside the
                // world the id becomes empty, and the next line decides on that.
                int id = t.Inside__World(P.x, P.y) ? t.tiles[P.x, P.y, _Tile.depth.front].id : _Tile.id.empty;
                if (Tile__Manager.Term__Id(id) && (t.term.Interact__Sit__All(id) || t.term.Interact__Sit__Change_Direction(id)))
                    SPT.Sit__Change_Direction(id, Sit__Input_Direction__Start());
            }
            // S is read again instead of using s, so if the turn above changed side to front, the
            // handler of the new pose runs.
            if (T.Special__Tile__Sit_Side(S)) sit_Side._Update();
            else if (T.Special__Tile__Sit_Front(S)) sit_Front._Update();
        }

        public void Sit__Down()
        {
            // This has to run while S is still the sitting state, because it tells a bubble being
            // blown from everything else. That action is carried over into the standing version,
            // and any other pose ends in plain idle.
            if (S == Id.sit.side.blow_Bubble.action || S == Id.sit.front.blow_Bubble.action) HH.Blow_Bubble__Action(true);
            else Stand_Idle();
        }

        /// <summary>
        /// Tells whether a fresh press would change the pose. Sitting idle sideways and facing
        /// left, a left press gives false, but during a sideways clap the same press gives true, as
        /// only idle and bubble blowing are strict about the side. From a front pose left and right
        /// are always accepted. Left is tested before right and up, and the first one pressed
        /// settles the answer.
        /// </summary>
        public bool Term__Sit__Direction_Change()
        {
            int s = S;
            bool side_Strict = tp.sit_Side.Idle__Static(s) || tp.sit_Side.Blow_Bubble(s);
            if (I._left.start) return !side_Strict || Facing != left;
            if (I._right.start) return !side_Strict || Facing != right;
            if (I._up.start) return !tp.sit_Front.Idle__Static(s);
            return false;
        }

        /// <summary>
        /// Up has no value of its own and comes back as middle. Sit__Update calls this only after a
        /// left, right or up press was accepted, so middle means facing front there.
        /// </summary>
        public int Sit__Input_Direction__Start()
        {
            if (I._left.start) return left;
            if (I._right.start) return right;
            return middle;
        }

        /// <summary>
        /// Reads held keys where Sit__Input_Direction__Start reads fresh presses. The toilet turn
        /// uses it because its own test also works on held keys.
        /// </summary>
        public int Sit__Input_Direction__Keep()
        {
            if (I._left.keep) return left;
            if (I._right.keep) return right;
            return middle;
        }

        // ---- the swing ----

        public void Swing__Update()
        {
            if (S != Id.swing) return;
            if (I._down.start)
            {
                // Both ways off the swing tell SPT first, then end the tile lock, and only then
                // change the pose. Down also lowers the body by the swing's height.
                ply.Position_Y_offset(-Offsets.swing.position_Y_Offset);
                SPT.Swing__Leave__Idle();
                SP.Tile_Lock__End();
                Stand_Idle();
                SP.UI_Enable(true);
            }
            else if (I.jump.start)
            {
                SPT.Swing__Leave__Jump();
                SP.Tile_Lock__End();
                Jump_Off();
            }
        }

        // ---- hiding places ----

        public void Hide__Update()
        {
            if (S != Id.hide.hidden) return;
            Wrap__Body();
            var hidden = ply.__state._hide.hidden;
            if (I.action.start)
            {
                // Action with a direction tries to move to a neighbouring hiding place. With no
                // direction, or no free place there, the same press knocks, and the method goes on
                // to touches, down and jump.
                if (Term__Hide__Move__Key()) { SPT.Hide__Move(); return; }
                Knock();
            }
            if (input.Term__Touch())
            {
                // The area that moves and the area that knocks don't overlap, so one touch can't
                // do both. A successful move returns at once, leaving later touches unread.
                for (int n = 0; n < I._touch.number; n++)
                {
                    if (!input.Term__Touch__Start__Position_Tile_World(out var t, n)) continue;
                    if (Term__Touch__Hide__Move(P2, t)) { SPT.Hide__Move(); return; }
                    if (Term__Touch__Hide__Knock(P2, t)) Knock();
                }
            }
            // While the lock is set, the frame in which down is no longer held only clears it, and
            // I._down.end isn't looked at. After a failed move with down and action, letting go of
            // down thus doesn't throw the player out.
            if (hidden.down_Lock)
            {
                if (!I._down.keep) hidden.down_Lock = false;
            }
            else if (I._down.end)
            {
                ply.Position_Y_offset(-Offsets.hide.position_Y_Offset);
                SP.Tile_State__On();
                SP.Tile_Lock__End();
                Stand_Idle();
                SP.UI_Enable(true);
                return;
            }
            if (I.jump.start)
            {
                SP.Tile_State__On();
                SP.Tile_Lock__End();
                Jump_Off();
            }
        }

        // A move across the world's seam leaves the body beyond the last column; the physics, which would wrap it, did not run meanwhile.
        void Wrap__Body()
        {
            float w = mag.tile.world_Size.width * _Tile.pixel_Size;
            var p = ply.phy.position.world;
            if (w <= 0f || (p.x >= 0f && p.x < w)) return;
            // The remainder keeps the sign of x, so a negative result needs one more world width.
            // In a world 1600 wide, 1610 becomes 10, while -10 stays -10 and then becomes 1590.
            float x = p.x % w;
            if (x < 0f) x += w;
            ply.phy.position.world = new Vector2(x, p.y);
        }

        void Knock()
        {
            // Set on each knock, so that a down key held during it doesn't count as leaving when
            // released.
            ply.__state._hide.hidden.down_Lock = true;
            ply.sound.Play_Send(_Sound._id.se.knock_Wood);
        }

        /// <summary>
        /// On success the lock has already moved and the glide is prepared, so the caller must go
        /// on to SPT.Hide__Move. A horizontal direction settles the matter: if that move fails,
        /// vertical isn't tried.
        /// </summary>
        public bool Term__Hide__Move__Key()
        {
            if (I.direction.horizontal != I.directions._null)
            {
                if (I._right.keep) return Term__Hide__Move__Horizontal(right);
                if (I._left.keep) return Term__Hide__Move__Horizontal(left);
                return false;
            }
            if (I.direction.vertical != I.directions._null)
            {
                if (I._up.keep) return Term__Hide__Move__Vertical(up);
                if (I._down.keep) return Term__Hide__Move__Vertical(down);
            }
            return false;
        }

        public bool Term__Touch__Hide__Move(Vector2 Player_Position, Vector2 Touch_Position)
        {
            // The player's own place covers columns 0 to 1 and rows -1 to 0 relative to P, and the
            // two tiles next to it on each side select a move. With P at (10, 5), a touch on (12,
            // 5) goes right, (9, 4) left, (10, 6) up and (11, 3) down. Diagonal touches match
            // nothing.
            int dx = Column_Diff((int)Player_Position.x, (int)Touch_Position.x, mag.tile.world_Size.width);
            float dy = Touch_Position.y - Player_Position.y;
            bool rows = dy >= -1f && dy <= 0f, columns = dx >= 0 && dx <= 1;
            if (rows && dx >= 2 && dx <= 3) return Term__Hide__Move__Horizontal(right);
            if (rows && dx >= -2 && dx <= -1) return Term__Hide__Move__Horizontal(left);
            if (columns && dy >= 1f && dy <= 2f) return Term__Hide__Move__Vertical(up);
            if (columns && dy >= -3f && dy <= -2f) return Term__Hide__Move__Vertical(down);
            return false;
        }

        public bool Term__Touch__Hide__Knock(Vector2 Player_Position, Vector2 Touch_Position)
        {
            // Accepts just the two by two block of the player's own place. With P at (10, 5) that
            // is columns 10 to 11 and rows 4 to 5.
            int dx = Column_Diff((int)Player_Position.x, (int)Touch_Position.x, mag.tile.world_Size.width);
            float dy = Touch_Position.y - Player_Position.y;
            return dx >= 0 && dx <= 1 && dy >= -1f && dy <= 0f;
        }

        /// <summary>
        /// The layer is taken from the tile table's entry for one armoire tile and serves as the
        /// third index into the world's tiles.
        /// </summary>
        int Hide_Depth => _Tile.tiles[_Tile.id.home.furniture.b.armoire.hide.brown_B].depth;

        bool Term__Hide__Free(int X, int Y)
        {
            var t = mag.tile;
            if (!t.Inside__World(X, Y)) return false;
            var cell = t.tiles[X, Y, Hide_Depth];
            // Shut doors with someone inside are taken: that hider holds the cell locked.
            if (t.tiles[X, Y, _Tile.depth.front]._lock) return false;
            // The cell must offer hiding and have its toggle off. Cells without interactions hold
            // null there, so that is tested before the index.
            return cell.interacts != null && cell.interacts[_Tile.interact.hide] && cell.toggle.state == off;
        }

        /// <summary>
        /// Everything that can fail is checked before the first change, so false leaves lock and
        /// body as they were. On success the old tile lock is ended while P still names the old
        /// column, and only then is P.x rewritten.
        /// </summary>
        public bool Term__Hide__Move__Horizontal(int Direction)
        {
            var m = C.special.tile._hide.move;
            int x = mag.tile.X__Loop(P.x + Direction * m.distance);
            if (!Term__Hide__Free(x, P.y)) return false;
            SP.Tile_Lock__End();
            P.x = x;
            // The glide's target may lie past the edge while the stored end is wrapped. From 1584
            // with a step of 32 in a world 1600 wide, the line runs to 1616 and the end is 16.
            float from = ply.phy.position.world.x, to = from + Direction * m.distance * _Tile.pixel_Size;
            Move__Set(m.type.horizontal, from, to, Wrap_X(to), m.time);
            return true;
        }

        public bool Term__Hide__Move__Vertical(int Direction)
        {
            var m = C.special.tile._hide.move;
            int y = P.y + Direction * m.distance;
            // Rows don't wrap as columns do, so a row outside the world refuses the move, and the
            // glide's target can be used as its end unchanged.
            if (!mag.tile.Inside__World__Y(y) || !Term__Hide__Free(P.x, y)) return false;
            SP.Tile_Lock__End();
            P.y = y;
            float from = ply.phy.position.world.y, to = from + Direction * m.distance * _Tile.pixel_Size;
            Move__Set(m.type.vertical, from, to, to, m.time);
            return true;
        }

        float Wrap_X(float X)
        {
            float w = mag.tile.world_Size.width * _Tile.pixel_Size;
            // A world without width would make the remainder below meaningless, so X is returned
            // as it is.
            if (w <= 0f) return X;
            float x = X % w;
            return x < 0f ? x + w : x;
        }

        // The line runs unwrapped so the body glides over the seam; where it ends is a point of the world.
        void Move__Set(int Type, float From, float To, float End, float Time_)
        {
            var move = ply.__state._hide.move;
            move.type = Type;
            move.position = End;
            // The curve's time axis runs from 0 to Time_, so reading it at the elapsed time gives
            // the coordinate along the moving axis. Only one axis is stored, and move.type says
            // which.
            move.anim = AnimationCurve.Linear(0f, From, Time_, To);
        }

        // ---- the tourist train ----

        public void Tourist_Train__Update()
        {
            int s = S;
            var tt = Id.tourist_Train;
            var train = SPT.tourist_Train;
            // The branches form one chain, so at most one of them acts in a frame, and jump wins
            // over down and action.
            if ((s == tt.standard || s == tt.action) && I.jump.start)
            {
                Jump_From(From.jump);
                Train__Leave();
            }
            else if (train.Term_Ready() && I._down.start)
            {
                Stand_Idle();
                Train__Leave();
                I._down.start = false;
            }
            else if (s == tt.standard && I.action.start)
            {
                // In the standard state a press sets the train going only when it is ready, but
                // the player's action plays either way. During the action state a press only
                // repeats the action.
                if (train.Term_Ready()) train.Run();
                train.Action();
            }
            else if (s == tt.action && I.action.start) train.Action();
        }

        void Train__Leave()
        {
            // The arrow may not exist, so it is hidden only when present. Both ways of leaving
            // come through here after the pose has changed.
            if (ply.arrow_Pivot != null) False(ply.arrow_Pivot);
            SPT.tourist_Train.Station__Light__Off();
            SP.UI_Enable(true);
        }

        // ---- beds ----

        public void Sleep__Update()
        {
            // Each of the three reads S for itself, so when the first gets the player out of bed,
            // the other two test the new state.
            Sleep__Update__Common();
            Sleep__Update__Side();
            Sleep__Update__Front();
        }

        public void Sleep__Update__Common()
        {
            if (!tp.Sleep(S)) return;
            if (I._down.start)
            {
                ply.Position_Y_offset(-Offsets.bed.position_Y_Offset);
                SPT.Sleep__End();
                Stand_Idle();
                SP.UI_Enable(true);
                I._down.start = false;
            }
            else if (I.jump.start)
            {
                SPT.Sleep__End();
                Jump_Off();
            }
        }

        public void Sleep__Update__Side()
        {
            if (!tp.Sleep__Side__Static(S)) return;
            // The action key comes before touches, and either one starts the side action at most
            // once per frame.
            if (I.action.start)
            {
                SPT.Sleep__Side__Action();
                return;
            }
            if (!input.Term__Touch()) return;
            for (int n = 0; n < I._touch.number; n++)
            {
                if (!input.Term__Touch__Start__Position_Tile_World(out var t, n)) continue;
                if (Term__Touch__Sleep__Side__Action(P2, t)) { SPT.Sleep__Side__Action(); return; }
                // A touch that counts as a look ends the search, so later touches in the same
                // frame are ignored.
                if (input.Term__Touch__UI_Gameplay__Look(P2, t)) return;
            }
        }

        public bool Term__Touch__Sleep__Side__Action(Vector2 Player_Position, Vector2 Touch_Position)
        {
            // Only one tile fits: the row above P, and the column right of P when facing right or
            // P's own column otherwise. With P at (10, 5) that is (11, 6) or (10, 6).
            if (Touch_Position.y != Player_Position.y + 1f) return false;
            int dx = Column_Diff((int)Player_Position.x, (int)Touch_Position.x, mag.tile.world_Size.width);
            return Facing == right ? dx == 1 : dx == 0;
        }

        Vector2 Bed_Kiss => C.special.tile._sleep.front.kiss.interact.position;

        public void Sleep__Update__Front()
        {
            // The snapshot stays valid all the way down because each branch that changes the state
            // returns, apart from the last block, after which nothing reads it. The order is also
            // the priority: turning, then roll and kiss, then kiss follow-ups, then the held
            // action.
            int s = S;
            var f = Id.sleep.front;
            var act = standard.action;
            if ((s == f._front.standard || s == f._front.shy) && input.Term__Direction__Keep()) { SPT.Sleep__Front__Side(I.direction.horizontal); return; }
            if ((s == f.side.standard || s == f.side.shy) && I.direction.vertical == I.directions.up) { SPT.Sleep__Front__Front(false); return; }
            if (tp.Sleep__Front__Static(s))
            {
                if (input.Term__Direction__Keep() && I.action.start)
                {
                    int d = I.direction.horizontal;
                    bool is_Sleep = false, is_Toggle = false;
                    // The two out values matter even when the check refuses the roll, as they
                    // choose whom a kiss may reach: a tile target when is_Sleep is false, a guest
                    // when both are true, and nobody when only is_Sleep is true.
                    if (SPT.Sleep__Front__Roll__Check(d, out is_Sleep, out is_Toggle)) { SPT.Sleep__Front__Roll(d); return; }
                    var k = Front(Bed_Kiss);
                    if ((!is_Sleep && act.Term__Kiss__Tile(k)) || (is_Sleep && is_Toggle && act.Term__Kiss__Guest(k))) { SPT.Sleep__Front__Kiss__Action(d); return; }
                }
                if (input.Term__Touch())
                {
                    bool is_Sleep = false, is_Toggle = false;
                    for (int n = 0; n < I._touch.number; n++)
                    {
                        if (!input.Term__Touch__Start__Position_World__Position_Tile_World(out var w, out var t, n)) continue;
                        // The roll test sets both flags anew for each touch. If the touched tile
                        // isn't directly beside the player, both are false, so the kiss test then
                        // looks for a tile target.
                        if (Term__Touch__Sleep__Front__Roll(out is_Sleep, out is_Toggle, P2, t)) return;
                        if (Term__Touch__Sleep__Front__Kiss(is_Sleep, is_Toggle, w)) return;
                        if (input.Term__Touch__UI_Gameplay__Look(P2, t)) return;
                    }
                }
            }
            // Follow-up kisses are accepted only once the sprite timer has reached the action
            // time, so an earlier press has no effect here.
            if (s == f.kiss.action && ply._sprite.timer >= A._kiss._time.action)
            {
                if (I.action.start && act.Term__Kiss(Front(Bed_Kiss))) { SPT.Sleep__Front__Kiss__Combo(); return; }
                // The point on the opposite side is tested before turning, so the player turns
                // only when there is someone to kiss there.
                if (input.Term__Direction__Change__Start() && act.Term__Kiss(Front(Bed_Kiss, -1)))
                {
                    ply.Direction_Opposite();
                    SPT.Sleep__Front__Kiss__Action(Facing);
                    return;
                }
                if (Touch__Kiss__End()) return;
            }
            if (s == f.kiss.end)
            {
                bool same = input.Term__Direction__Same__Start(), change = input.Term__Direction__Change__Start();
                if (same || change)
                {
                    if (act.Term__Kiss(Front(Bed_Kiss, change ? -1 : 1)))
                    {
                        if (change) ply.Direction_Opposite();
                        SPT.Sleep__Front__Kiss__Action(Facing);
                        // Only a repeat in the same direction asks the passage to update the state
                        // at once; a kiss after turning doesn't. The touch version makes the same
                        // distinction.
                        if (!change) mag.passage.Update_State_Now();
                    }
                    // A direction press uses up the frame even when no target is found, so touches
                    // aren't tried after it.
                    return;
                }
                if (Touch__Kiss__End()) return;
            }
            // The action poses last as long as the key is held. The blocks below switch between
            // front and side while it is down and go back to the resting pose on release.
            if ((s == f._front.standard || s == f._front.shy) && I.action.keep) { SPT.Sleep__Front__Front__Action(); return; }
            if ((s == f.side.standard || s == f.side.shy) && I.action.keep) { SPT.Sleep__Front__Side__Action(Facing); return; }
            if (s == f._front.action)
            {
                if (!I.action.keep) SPT.Sleep__Front__Front(false);
                else if (input.Term__Direction__Keep()) SPT.Sleep__Front__Side__Action(I.direction.horizontal);
                return;
            }
            if (s == f.side.action)
            {
                if (!I.action.keep) SPT.Sleep__Front__Side(Facing);
                else if (I.direction.vertical == I.directions.up) SPT.Sleep__Front__Front__Action();
                else if (input.Term__Direction__Change()) SPT.Sleep__Front__Side__Action(I.direction.horizontal);
            }
        }

        bool Touch__Kiss__End()
        {
            if (!input.Term__Touch()) return false;
            for (int n = 0; n < I._touch.number; n++)
                if (input.Term__Touch__Start__Position_World(out var w, n) && Term__Touch__Sleep__Front__Kiss__End(w)) return true;
            return false;
        }

        public bool Term__Touch__Sleep__Front__Roll(out bool Is_Sleep, out bool Is_Toggle, Vector2 Player_Position, Vector2 Touch_Position)
        {
            // Both flags must have a value before the early return below, and false for both is
            // what the kiss test then receives.
            Is_Sleep = false;
            Is_Toggle = false;
            int dx = Column_Diff((int)Player_Position.x, (int)Touch_Position.x, mag.tile.world_Size.width);
            if (Touch_Position.y != Player_Position.y || (dx != 1 && dx != -1)) return false;
            // The touch is first judged relative to the player, then multiplied by Facing to get a
            // world direction. With right as 1 and left as -1, a touch behind a player facing left
            // gives -1 * -1 = 1, which is right.
            int d = input.Touch__Direction__Face(Player_Position, Touch_Position) * Facing;
            if (!SPT.Sleep__Front__Roll__Check(d, out Is_Sleep, out Is_Toggle)) return false;
            SPT.Sleep__Front__Roll(d);
            return true;
        }

        public bool Term__Touch__Sleep__Front__Kiss(bool Is_Sleep, bool Is_Toggle, Vector2 Touch_Position_World)
        {
            int f = input.Touch__Direction__Face(Touch_Position_World);
            var act = standard.action;
            bool target = !Is_Sleep ? act.Term__Kiss__Tile(Touch_Position_World) : Is_Toggle && act.Term__Kiss__Guest(Touch_Position_World);
            if (!target) return false;
            SPT.Sleep__Front__Kiss__Action(f * Facing);
            return true;
        }

        public bool Term__Touch__Sleep__Front__Kiss__End(Vector2 Touch_Position_World)
        {
            // A touch exactly at the player's x has no side, so it is refused before a direction
            // is worked out.
            if (Touch_Position_World.x == ply.phy.position.world.x) return false;
            int f = input.Touch__Direction__Face(Touch_Position_World);
            if (!standard.action.Term__Kiss(Touch_Position_World)) return false;
            if (f == positive)
            {
                SPT.Sleep__Front__Kiss__Action(Facing);
                mag.passage.Update_State_Now();
            }
            else
            {
                ply.Direction_Opposite();
                SPT.Sleep__Front__Kiss__Action(Facing);
            }
            return true;
        }

        // ---- toilets ----

        public void Defecate__Update()
        {
            Defecate__Update__Common();
            Defecate__Update__Side();
            Defecate__Update__Front();
        }

        public void Defecate__Update__Common()
        {
            int s = S;
            if (!tp.Defecate(s)) return;
            // Jump works in every toilet state, whereas down and turning need a static one. During
            // the action state a down press has another meaning and starts peeing in the handlers
            // below.
            if (I.jump.start)
            {
                // A jump from peeing would leave the pee loop playing for everyone.
                if (tp.Defecate__Side__Piss(s) || tp.Defecate__Front__Piss(s)) ply.sound.Stop_Piss();
                SP.Tile_Lock__End();
                Jump_Off();
                return;
            }
            if (!tp.Defecate__Static(s)) return;
            if (I._down.start)
            {
                ply.Position_Y_offset(-Offsets.defecate.position_Y_Offset);
                Stand_Idle();
                SP.UI_Enable(true);
                I._down.start = false;
                SP.Tile_Lock__End();
                return;
            }
            // The first test checks that the held key would change the pose, the second that the
            // locked tile is a toilet. Up is passed on as middle.
            if (Term__Defecate__Direction_Change() && Term__Defecate__Tile__Direction_Change(Lock_Tile_Id()))
                SPT.Defecate__Change_Direction(Lock_Tile_Id(), Sit__Input_Direction__Keep());
        }

        int Lock_Tile_Id()
        {
            var t = mag.tile;
            return t.Inside__World(P.x, P.y) ? t.tiles[P.x, P.y, _Tile.depth.front].id : _Tile.id.empty;
        }

        /// <summary>
        /// Unlike Lock_Tile_Id, this asks Origin_Id for the id instead of reading the cell's own.
        /// The touch handlers use it to judge whether the seat allows turning.
        /// </summary>
        int Lock_Origin_Id()
        {
            var t = mag.tile;
            return t.Inside__World(P.x, P.y) ? t.Origin_Id(P.x, P.y, _Tile.depth.front) : _Tile.id.empty;
        }

        /// <summary>
        /// Works on held keys, so a key that matches the present pose must not count, or the turn
        /// would repeat each frame. Facing left in a static side pose, holding left gives false. A
        /// refused key doesn't end the test: right or up held with it can still give true.
        /// </summary>
        public bool Term__Defecate__Direction_Change()
        {
            int s = S;
            bool side = tp.Defecate__Side__Static(s);
            if (I._left.keep && !(side && Facing == left)) return true;
            if (I._right.keep && !(side && Facing == right)) return true;
            if (I._up.keep && !tp.Defecate__Front__Static(s)) return true;
            return false;
        }

        public bool Term__Defecate__Tile__Direction_Change(int Tile_Id) => Tile__Manager.Term__Id(Tile_Id) && mag.tile.term.Interact__Defecate__All(Tile_Id);

        public void Defecate__Update__Side()
        {
            int s = S;
            var d = Id.defecate.side;
            if (tp.Defecate__Side__Static(s))
            {
                // Taking paper comes before brushing and before the normal action, since all of
                // them can start from the same action press. The test may already have turned the
                // player towards the touched roll.
                if (Term__Defecate__Tissue__Get()) { SPT.Defecate__Side__Tissue__Get(); return; }
                if (Allows(Act.tissue) && (I.action.start || common.Term__Touchs__Tissue())) { SPT.Defecate__Side__Tissue__Brush(); return; }
            }
            if (tp.Defecate__Side__Static(s) || s == d.action)
            {
                if (I.action.start)
                {
                    // Action with a held direction hops to the next seat if SPT finds one in the
                    // facing direction; otherwise the same press starts the normal action.
                    if (input.Term__Direction__Keep() && SPT.sit_Side.Term__Jump(Facing)) SPT.sit_Side.Jump();
                    else SPT.Defecate__Side__Action();
                    return;
                }
                if (input.Term__Touch())
                {
                    bool change = Term__Defecate__Tile__Direction_Change(Lock_Origin_Id());
                    for (int n = 0; n < I._touch.number; n++)
                    {
                        if (!input.Term__Touch__Start__Position_Tile_World(out var t, n)) continue;
                        int id = mag.tile.Origin_Id(t.x, t.y, _Tile.depth.front);
                        if (Term__Touch__Defecate__Jump(P2, t, id, change)) { SPT.sit_Side.Jump(); return; }
                        if (input.Term__Touch__UI_Gameplay__Look(P2, t)) return;
                    }
                }
            }
            if (s == d.action && I._down.start) { SPT.Defecate__Side__Piss(); return; }
            // Peeing goes on while either key is held and stops only when both are up. Action can
            // thus be released after down has started it, as long as down stays held.
            if (s == d.piss && !I._down.keep && !I.action.keep)
            {
                SPT.Defecate__Side(Facing);
                ply.sound.Stop_Piss();
                return;
            }
            if (tp.Defecate__Side__Tissue__Brush__Control(s))
            {
                // Brushing lasts while action is held. Up and down change the stroke only if it
                // isn't already the current one, so pressing the same key again doesn't restart
                // it.
                if (!I.action.keep) SPT.Defecate__Side__Tissue__Drop();
                else if (I._up.start && s != d.tissue.up) SPT.Defecate__Side__Tissue__Up();
                else if (I._down.start && s != d.tissue.down) SPT.Defecate__Side__Tissue__Down();
            }
        }

        public void Defecate__Update__Front()
        {
            int s = S;
            var d = Id.defecate.front;
            if (tp.Defecate__Front__Static(s))
            {
                // Facing front, the hop to another seat is tried before the paper, the reverse of
                // the side order. This test and the brush test carry out their action themselves,
                // while the paper test leaves that to this method.
                if (Term__Defecate__Front__Jump()) return;
                if (Term__Defecate__Tissue__Get()) { SPT.Defecate__Front__Tissue__Get(); return; }
                if (Term__Defecate__Tissue__Brush()) return;
            }
            if ((tp.Defecate__Front__Static(s) || s == d.action) && I.action.start) { SPT.Defecate__Front__Action(); return; }
            if (s == d.action && I._down.start) { SPT.Defecate__Front__Piss(); return; }
            if (s == d.piss && !I._down.keep && !I.action.keep)
            {
                SPT.Defecate__Front();
                ply.sound.Stop_Piss();
                return;
            }
            if (tp.Defecate__Front__Tissue__Brush__Control(s))
            {
                if (!I.action.keep) SPT.Defecate__Front__Tissue__Drop();
                else if (I._up.start && s != d.tissue.up) SPT.Defecate__Front__Tissue__Up();
                else if (I._down.start && s != d.tissue.down) SPT.Defecate__Front__Tissue__Down();
            }
        }

        int Roll_Paper_Depth => _Tile.tiles[_Tile.id.home.toilet.roll_Paper.right].depth;

        bool Term__Roll_Paper(Vector2 Cell)
        {
            var t = mag.tile;
            // The cell can come from a touch or from the point in front of the player, so it may
            // lie outside the world and is checked before it is used as an index.
            if (!t.Inside__World(Cell.x, Cell.y)) return false;
            return mag.tile_Sprite._home_Toilet.Term__Roll_Paper(t.tiles[(int)Cell.x, (int)Cell.y, Roll_Paper_Depth].id);
        }

        public bool Term__Defecate__Tissue__Get()
        {
            // The hand must be empty or already in a state that allows tissue. Holding anything
            // else refuses both the key and the touch.
            if (!Empty_Hand && !Allows(Act.tissue)) return false;
            // Action with the facing direction held gives the final answer here, so if there is no
            // roll in front, touches aren't tried in that frame.
            if (I.action.start && input.Term__Direction__Same__Keep()) return Term__Roll_Paper(Front_Tile(A._action.position.toggle.standard));
            if (!input.Term__Touch()) return false;
            for (int n = 0; n < I._touch.number; n++)
                if (input.Term__Touch__Start__Position_Tile_World(out var t, n) && Term__Touch__Defecate__Tissue__Get(P2, t)) return true;
            return false;
        }

        public bool Term__Touch__Defecate__Tissue__Get(Vector2 Player_Position, Vector2 Touch_Position)
        {
            int dx = Column_Diff((int)Player_Position.x, (int)Touch_Position.x, mag.tile.world_Size.width);
            if (Touch_Position.y != Player_Position.y || (dx != 1 && dx != -1) || !Term__Roll_Paper(Touch_Position)) return false;
            // Turning comes last, after row, distance and roll have been confirmed, so a refused
            // touch never changes the facing.
            if (input.Touch__Direction__Face(Player_Position, Touch_Position) == negative) ply.Direction_Opposite();
            return true;
        }

        public bool Term__Defecate__Tissue__Brush()
        {
            if (!Allows(Act.tissue) || !(I.action.start || common.Term__Touchs__Tissue())) return false;
            SPT.Defecate__Front__Tissue__Brush();
            return true;
        }

        public bool Term__Touch__Defecate__Jump(Vector2 Player_Position, Vector2 Touch_Position, int Touch_Tile_Id, bool Is_Direction_Change)
        {
            var term = mag.tile.term;
            // The id is validated before it is used for the seat and toilet lookups. Either kind
            // of tile can be hopped to.
            if (!Tile__Manager.Term__Id(Touch_Tile_Id) || !(term.Interact__Sit__All(Touch_Tile_Id) || term.Interact__Defecate__All(Touch_Tile_Id))) return false;
            int dx = Column_Diff((int)Player_Position.x, (int)Touch_Position.x, mag.tile.world_Size.width);
            if (Touch_Position.y != Player_Position.y || (dx != 1 && dx != -1)) return false;
            int f = input.Touch__Direction__Face(Player_Position, Touch_Position);
            if (f == positive) return SPT.sit_Side.Term__Jump(Facing);
            // A seat behind the player needs a tile that allows turning and a possible jump the
            // other way. Facing right at column 10, a touch on column 9 turns the player left
            // first, so that the caller's Jump goes that way.
            if (!Is_Direction_Change || !SPT.sit_Side.Term__Jump(-Facing)) return false;
            ply.Direction_Opposite();
            return true;
        }

        public bool Term__Defecate__Front__Jump()
        {
            // The key combination is tried first, and touches only if it fails. The loop stops at
            // the first touch that allows a hop, so Jump runs once at most.
            bool hop = I.action.start && input.Term__Direction__Same__Keep() && SPT.sit_Front.Term__Jump(Facing);
            if (!hop && input.Term__Touch())
            {
                bool change = Term__Defecate__Tile__Direction_Change(Lock_Origin_Id());
                for (int n = 0; n < I._touch.number && !hop; n++)
                {
                    if (!input.Term__Touch__Start__Position_Tile_World(out var t, n)) continue;
                    hop = Term__Touch__Defecate__Jump(P2, t, mag.tile.Origin_Id(t.x, t.y, _Tile.depth.front), change);
                }
            }
            if (!hop) return false;
            SPT.sit_Front.Jump();
            return true;
        }
    }
}
