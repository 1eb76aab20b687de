// Stand-in until the player core and the figure painters arrive: a plain figure that the character behaviours move.
using Engine;

namespace Zuno
{
    /// <summary>
    /// The local player drawn as a plain figure in a plain outfit: the rig's joints are placed from the pose tables
    /// whenever the painter is handed a new pose, the limb pieces take their depth from the pose's drawing order,
    /// and the head is one picture with the eye open or shut. Walking the world (the arrow keys) runs; standing
    /// still idles. The idle arm swings, the blinking, the run frames and the footsteps are the character
    /// behaviours' own; only the choice between the two states is made here.
    /// </summary>
    public sealed class Player__Figure
    {
        public Manager mag;
        public Player__Image image;
        public int state;
        public int direction = MyBehaviour.right;
        public readonly int[] dressing_Id = new int[13];
        /// <summary>
        /// -1 stands for no pose drawn yet, so the first valid pose always differs and gets
        /// painted.
        /// </summary>
        public int painted = -1;
        public int eyes_Step_Painted = -1;

        // The state machine's timers, as the player core will keep them.
        public int blink_Step = 1, run_Step, footstep_Step, idle_Animation;
        /// <summary>
        /// Handed by reference to the character behaviours, which keep no count of their own for
        /// this figure. Enter restarts the blink, run and footstep ones on a change of state.
        /// </summary>
        public float blink_Timer, run_Timer, footstep_Timer, idle_Timer;
        /// <summary>
        /// Filled by the idle setup in Enter and read by the idle swing in _Update, so they have
        /// values once the idle state has been entered.
        /// </summary>
        AnimationCurve arm_Right_Root, arm_Right_Lower, arm_Left_Root, arm_Left_Lower;
        /// <summary>
        /// The player's world position at the previous update; the step between two updates decides
        /// run or idle.
        /// </summary>
        Vector2 last;
        bool is_Started;

        SceneObject lower;
        /// <summary>
        /// Index 0 or 1 is a body side, with Character__Skeleton.Joints.right naming the right one.
        /// Each ankle hangs on its knee and each knee on its hip, so turning a joint carries
        /// everything below it.
        /// </summary>
        readonly SceneObject[] hip = new SceneObject[2], knee = new SceneObject[2], ankle = new SceneObject[2], hand_Offset = new SceneObject[2];
        Sprite head, neck, body_Upper, body_Middle, body_Lower;
        readonly Sprite[] arm_Upper_Skin = new Sprite[2], arm_Upper_Cloth = new Sprite[2], arm_Lower = new Sprite[2], sleeve = new Sprite[2];
        readonly Sprite[][] hand = { new Sprite[3], new Sprite[3] };
        readonly Sprite[] leg_Upper = new Sprite[2], leg_Lower = new Sprite[2], foot_Lower = new Sprite[2], foot_Upper = new Sprite[2];

        static readonly Color skin = Color.FromBytes(250, 206, 170), shirt = Color.FromBytes(120, 170, 230), trousers = Color.FromBytes(70, 90, 150),
            shoe = Color.FromBytes(150, 80, 50);

        /// <summary>
        /// Looked up through mag on every use, so mag must be set before any update or paint.
        /// </summary>
        Character__Manager chr => mag.character;
        Character__State__Standard__Ground ground => chr.state.standard.ground;

        /// <summary>
        /// Creates the joints and pieces but paints nothing: pictures, sizes and depths come with
        /// the first _Update, which enters the idle state.
        /// </summary>
        public static Player__Figure Build(Manager Mag, SceneObject Parent)
        {
            var f = new Player__Figure { mag = Mag };
            var i = f.image = Player__Image.Build(Parent, "Figure");
            f.lower = new SceneObject("Body Lower", i.pivot);
            f.body_Lower = Piece(f.lower, "Sprite", trousers);
            f.body_Middle = Piece(i.body_Middle_Root, "Sprite", shirt);
            f.body_Upper = Piece(i.body_Upper_Root, "Sprite", shirt);
            f.neck = Piece(i.body_Upper_Root, "Neck", skin);
            f.head = Piece(i.head.head_Angle, "Sprite", Color.white);
            // Replaces the atlas Piece has just set, because the head picture is looked up in
            // another one than the limbs.
            f.head.atlas = "Player_Item";
            for (int side = 0; side < 2; side++)
            {
                bool right = side == Character__Skeleton.Joints.right;
                var upper = right ? i.arm_Right_Upper_Root : i.arm_Left_Upper_Root;
                f.arm_Upper_Skin[side] = Piece(upper, "Skin", skin);
                f.arm_Upper_Cloth[side] = Piece(upper, "Cloth", shirt);
                f.sleeve[side] = Piece(upper, "Sleeve", shirt);
                f.arm_Lower[side] = Piece(right ? i.arm_Right_Lower_Root : i.arm_Left_Lower_Root, "Skin", skin);
                f.hand_Offset[side] = new SceneObject("Offset", right ? i.hand_Right_Root : i.hand_Left_Root);
                // The middle layer takes the skin colour and the two around it the shirt colour.
                // All three hang on the same offset node, so one move shifts the whole hand.
                for (int layer = 0; layer < 3; layer++) f.hand[side][layer] = Piece(f.hand_Offset[side], "Layer " + layer, layer == _Image.hand.depth.middle ? skin : shirt);
                f.hip[side] = new SceneObject(right ? "Hip Right" : "Hip Left", f.lower);
                f.knee[side] = new SceneObject("Knee", f.hip[side]);
                f.ankle[side] = new SceneObject("Ankle", f.knee[side]);
                f.leg_Upper[side] = Piece(f.hip[side], "Sprite", trousers);
                f.leg_Lower[side] = Piece(f.knee[side], "Sprite", trousers);
                f.foot_Lower[side] = Piece(f.ankle[side], "Lower", shoe);
                f.foot_Upper[side] = Piece(f.ankle[side], "Upper", shoe);
            }
            return f;
        }

        /// <summary>
        /// Sets what stays the same for a piece, its atlas and tint; name, size, place and depth
        /// follow with each pose.
        /// </summary>
        static Sprite Piece(SceneObject Parent, string Name, Color Tint)
        {
            var s = new SceneObject(Name, Parent).AddComponent<Sprite>();
            s.atlas = "Player";
            s.color = Tint;
            return s;
        }

        // ---- the two states ----

        public void _Update()
        {
            var phy = mag.player.phy;
            float dx = phy.position.world.x - last.x;
            last = phy.position.world;
            // Half the world's width in pixels. Without a tile world the limit is so large that no
            // step is ever taken for a wrap.
            float wrap = mag.tile != null ? mag.tile.world_Size.width * _Tile.pixel_Size * 0.5f : float.MaxValue;
            // A step longer than half the world means the player crossed the seam. In a world 1600
            // pixels wide, going from x 1590 to x 5 gives -1585; adding 1600 makes it 15, a short
            // step to the right, and not a long run to the left.
            if (dx > wrap) dx -= 2f * wrap;
            else if (dx < -wrap) dx += 2f * wrap;
            var id = chr.state._id;
            // The first update is always idle, since there is no earlier position to compare with.
            // Later any sideways movement means running; movement straight up or down does not
            // count.
            int next = is_Started && dx != 0f ? id.run.standard : id.idle.standard;
            // A step of zero keeps the last facing, so a figure that stops does not turn round.
            if (dx != 0f) direction = dx > 0f ? MyBehaviour.right : MyBehaviour.left;
            // The first update must enter even if the state number happens to equal the field's
            // starting value, or no body image or arm curves would be set.
            if (!is_Started || next != state) Enter(next);
            is_Started = true;
            // Left is the same figure mirrored at its root, so the pose tables need no left-facing
            // set.
            MyBehaviour.ScaleSetX(image.root, direction == MyBehaviour.left ? -1f : 1f);

            var common = chr.state.common;
            if (common.Term_Blink_Update(state)) common.Blink_Run(ref image.head, ref blink_Step, ref blink_Timer, state, direction, dressing_Id);
            if (state == id.idle.standard)
                ground.Idle__Standard__Animation__Run(image, idle_Animation, ref idle_Timer, arm_Right_Root, arm_Right_Lower, arm_Left_Root, arm_Left_Lower);
            else
            {
                ground.Run__Sprite__Run(ref image, ref run_Step, ref run_Timer, dressing_Id, 0);
                ground.Run__Sound__Footstep(phy, dressing_Id, state, ref footstep_Step, ref footstep_Timer, ground._run.sound.footstep.time, false);
            }
            // Runs after the behaviours, so a pose or blink step they changed is drawn in the same
            // update.
            Paint();
        }

        /// <summary>
        /// Prepares everything the new state's branch in _Update relies on, and copies the state to
        /// the player so both agree.
        /// </summary>
        void Enter(int State)
        {
            state = State;
            mag.player.state = State;
            chr.state.common.Blink_Reset(ref blink_Step, ref blink_Timer);
            if (State == chr.state._id.idle.standard)
            {
                chr.sprite.Set__Body(ref image, _Image.state.idle.standard.standard, dressing_Id, false, 0);
                // Painted before the setup, so the joints already stand in the idle pose when the
                // setup is handed the image.
                Paint();
                ground.Idle__Standard__Animation__Setup(image, dressing_Id, ref idle_Animation, ref idle_Timer,
                    ref arm_Right_Root, ref arm_Right_Lower, ref arm_Left_Root, ref arm_Left_Lower);
                return;
            }
            // Reset before the body image is asked for below, because that call takes run_Step to
            // choose its picture.
            run_Step = 1;
            run_Timer = 0f;
            footstep_Step = 0;
            // Starts at the same value that _Update passes as the footstep interval, not at zero.
            footstep_Timer = ground._run.sound.footstep.time;
            ground.Run__Standard__Body__Image(ref image, dressing_Id, run_Step, 0);
            Paint();
        }

        // ---- the painter ----

        /// <summary>Redraws what changed: the whole figure for a new pose, the head for a new blink step.</summary>
        public void Paint()
        {
            int pose = image.image_State;
            // Negative means no pose has been chosen. While the pivot tables are not loaded
            // painted stays unchanged, so the pose is tried again at the next paint. An unchanged
            // pose is skipped, which also leaves the idle arm swing on the joints undisturbed.
            if (pose >= 0 && pose != painted && _Image.body_Pivots != null)
            {
                Pose(pose);
                painted = pose;
            }
            int step = image.head.eyes_Step;
            // Checked apart from the pose, so a blink changes one picture without placing all
            // joints again. Step 2, for example, shows Player_Figure_Head_2.
            if (step != eyes_Step_Painted)
            {
                head.spriteName = "Player_Figure_Head_" + step;
                eyes_Step_Painted = step;
            }
        }

        static void Joint(SceneObject Obj, Vector2 Position, float Angle)
        {
            MyBehaviour.PosSet(Obj, Position);
            MyBehaviour.AngleSet(Obj, Angle);
        }

        /// <summary>A piece of the pose: its picture, size, place and turn on its joint; hidden when the table says so.</summary>
        static void Place(Sprite S, string Prefix, _Image.__Sprite P, Vector2 Offset)
        {
            S.gameObject.SetActive(P.enable);
            // A hidden piece keeps its old picture and place; these are all set again when a later
            // pose shows it.
            if (!P.enable) return;
            S.spriteName = Prefix + P.name;
            // Table sizes may be fractions while a sprite's size is whole: 7.6 becomes 8.
            S.width = Mathf.RoundToInt(P.size.x);
            S.height = Mathf.RoundToInt(P.size.y);
            Joint(S.gameObject, Offset + P.position, P.angle);
        }

        /// <summary>
        /// Places joints from the pivot tables, then the pieces on them from the sprite tables, all
        /// at the same pose number. That number must lie within every table, as no range is checked
        /// here.
        /// </summary>
        void Pose(int Pose_)
        {
            var L = _Sprite.depth.player_Images[0];
            var e = chr._images[Pose_];
            // A pose may hide the whole figure; its joints and pieces are still placed, so they
            // are ready when the root is shown again.
            image.root.SetActive(e.enable);
            var d = e.depth;
            var lp = _Image.leg_Pivots[0, Pose_];
            var bp = _Image.body_Pivots[0, Pose_];
            var ap = _Image.arm_Pivots[0, Pose_];
            var hs = _Image.hand_Sprites[_Image.hand_Sprite.id.standard, Pose_];
            // The wrist's turn is read from row 0, while the hand pictures come from the standard
            // row above.
            var hs0 = _Image.hand_Sprites[0, Pose_];

            // The body's base position comes from the leg table and is never turned; the lower
            // body is placed relative to it.
            Joint(image.pivot, lp.pivot.position, 0f);
            Joint(lower, bp.body.lower.pivot.position, bp.body.lower.pivot.angle);
            Joint(image.body_Middle_Root, bp.body.middle.pivot.position, bp.body.middle.pivot.angle);
            Joint(image.body_Upper_Root, bp.body.upper.pivot.position, bp.body.upper.pivot.angle);

            var up = _Image.body_Upper_Sprites[_Image.body_Upper_Sprite.id.full, Pose_];
            // One flag decides the depth list for both the upper and the middle body, so they move
            // in front or behind together. The lower body has a flag of its own.
            bool back = up.depth == _Image._depth.back;
            Place(body_Upper, "Player_Body_Upper_", up.upper, bp.body.upper.offset);
            body_Upper.depth = (back ? L.body_Upper_Backs : L.body_Upper_Fronts)[_Image._body.upper][0];
            Place(body_Middle, "Player_Body_Middle_", up.middle, bp.body.middle.offset);
            body_Middle.depth = (back ? L.body_Upper_Backs : L.body_Upper_Fronts)[_Image._body.middle][0];
            var low = _Image.body_Lower_Sprites[_Image.body_Lower_Sprite.id.standard, Pose_];
            Place(body_Lower, "Player_Body_Lower_", low.sprite, bp.body.lower.offset);
            body_Lower.depth = low.depth == _Image._depth.back ? L.body_Lower_Backs[0] : L.body_Lower_Fronts[0];
            var nk = _Image.neck_Sprites[_Image.neck_Sprite.id.skin, Pose_];
            // Two offsets are added here and Place adds the picture's own position, all measured
            // on the upper body's joint.
            Place(neck, "Player_Neck_", nk.sprite, bp.neck.pivot.position + nk.offset);
            neck.depth = L.neck;

            var hd = _Image.head_Sprites[0, Pose_];
            Joint(image.head.root, bp.head.pivot.position, hd.root.angle);
            // The head has two nested joints, so its turns add up: a root turn of 10 and an inner
            // turn of 5 tilt the picture by 15.
            Joint(image.head.head_Angle, Vector2.zero, hd.pivot.angle);
            // Only the height of the table's offset is used; sideways the head stays centred on
            // its joint.
            MyBehaviour.PosSet(head.gameObject, 0f, hd.offset.y);
            head.width = head.height = 12;
            head.depth = d.head == chr.image._head.depth.back ? L.head_Backs[0] : L.head_Fronts[0];

            var asp = _Image.arm_Sprites[0, Pose_];
            var lsp = _Image.leg_Sprites[_Image.leg_Sprite.id.full, Pose_];
            var fp = _Image.foot_Pivots[0, Pose_];
            var fsp = _Image.foot_Sprites[_Image.foot_Sprite.id.shoes, Pose_];
            var paint = chr.sprite;
            for (int side = 0; side < 2; side++)
            {
                bool right = side == Character__Skeleton.Joints.right;
                var a = right ? ap.right : ap.left;
                var s = right ? asp.right : asp.left;
                var c = right ? d.arm.right : d.arm.left;
                // The shoulder's place belongs to the body table and its turn to the arm table, so
                // the arm stays attached when the upper body changes.
                Joint(right ? image.arm_Right_Upper_Root : image.arm_Left_Upper_Root, (right ? bp.arm.right : bp.arm.left).pivot.position, a.upper.pivot.angle);
                Joint(right ? image.arm_Right_Lower_Root : image.arm_Left_Lower_Root, a.lower.pivot.position, a.lower.pivot.angle);
                Joint(right ? image.hand_Right_Root : image.hand_Left_Root, a.hand.pivot.position, (right ? hs0.right : hs0.left).hand.pivot.angle);
                // The back picture is the bare arm and the front one the cloth over it; each takes
                // the matching back or front depth, which keeps the cloth tied to its own entry.
                Place(arm_Upper_Skin[side], "Player_Arm_", s.uppers[_Image._depth.back], a.upper.offset);
                paint.Set__Arm__Depth(ref arm_Upper_Skin[side], c.upper.back, false, 0, 0);
                Place(arm_Upper_Cloth[side], "Player_Arm_", s.uppers[_Image._depth.front], a.upper.offset);
                paint.Set__Arm__Depth(ref arm_Upper_Cloth[side], c.upper.front, false, 0, 0);
                // The lower arm uses one fixed offset for all poses, unlike the upper arm, whose
                // offset comes from the table.
                Place(arm_Lower[side], "Player_Arm_", s.lowers[_Image._depth.back], Character__Skeleton.arm_Lower_Offset);
                paint.Set__Arm__Depth(ref arm_Lower[side], c.lower.back, false, 0, 0);
                Place(sleeve[side], "Player_Arm_", s.sleeve, a.sleeve.pivot.position);
                paint.Set__Arm__Depth(ref sleeve[side], c.sleeve, false, 0, 0);
                var h = (right ? hs.right : hs.left).hand;
                // The shift and turn shared by the three hand layers sit on this node, which is
                // why the layers themselves are placed at zero.
                Joint(hand_Offset[side], h.offset, h.angle);
                for (int layer = 0; layer < 3; layer++)
                {
                    Place(hand[side][layer], "Player_Hand_", h.sprites[layer], Vector2.zero);
                    // The hand has a single depth entry, so the layer number is passed along to
                    // tell the three pictures apart.
                    paint.Set__Arm__Depth(ref hand[side][layer], c.hand, false, 0, layer);
                }

                var leg = right ? lp.right : lp.left;
                var ld = right ? d.leg.right : d.leg.left;
                // As with the arms, the body table gives the place of the hip and the leg table
                // its turn.
                Joint(hip[side], (right ? bp.leg.right : bp.leg.left).pivot.position, leg.upper.pivot.angle);
                Joint(knee[side], leg.lower.pivot.position, leg.lower.pivot.angle);
                Joint(ankle[side], leg.foot.pivot.position, leg.foot.pivot.angle);
                var ls = right ? lsp.right : lsp.left;
                Place(leg_Upper[side], "Player_Leg_", ls.upper, leg.upper.sprite_Offset);
                paint.Set__Leg__Depth(ref leg_Upper[side], ld.upper, false, 0);
                Place(leg_Lower[side], "Player_Leg_", ls.lower, leg.lower.sprite_Offset);
                paint.Set__Leg__Depth(ref leg_Lower[side], ld.lower, false, 0);
                var f = right ? fp.right : fp.left;
                var fs = right ? fsp.right : fsp.left;
                var fd = right ? d.foot.right : d.foot.left;
                Place(foot_Lower[side], "Player_Foot_", fs.lower, Vector2.zero);
                // Has to follow Place, which sets the picture's own angle alone. This replaces it
                // with the sum of joint and picture: 10 and 5 give 15.
                MyBehaviour.AngleSet(foot_Lower[side].gameObject, f.lower.pivot.angle + fs.lower.angle);
                paint.Set__Foot__Depth(ref foot_Lower[side], fd.lower, false, 0);
                Place(foot_Upper[side], "Player_Foot_", fs.upper, Vector2.zero);
                // The upper foot has a pivot angle of its own, so the two foot pieces can bend
                // against each other on one ankle.
                MyBehaviour.AngleSet(foot_Upper[side].gameObject, f.upper.pivot.angle + fs.upper.angle);
                paint.Set__Foot__Depth(ref foot_Upper[side], fd.upper, false, 0);
            }
        }
    }
}
