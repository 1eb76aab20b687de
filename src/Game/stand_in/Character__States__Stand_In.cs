// Stand-in until the state set-up tables arrive: every character state draws as the standing idle state.
namespace Zuno
{
    /// <summary>One look record per state id: the idle pose, an open face looking ahead, a lamp beam shining forward.</summary>
    public static class Character__States__Stand_In
    {
        /// <summary>
        /// Replaces Chr._states with a table indexed by state id. The ids and numbers are copied as
        /// they stand now, so the state catalogue and the painter's Init must have run before.
        /// Chr.part must exist even when there is no state.
        /// </summary>
        public static void Fill(Character__Manager Chr)
        {
            var st = Chr.state;
            // Without a state the count is 0, so the loop that reads st is never entered and the
            // table comes out empty, not null.
            int n = st != null ? st._id.number : 0;
            var list = new Character__Manager._States[n];
            var beam = Chr.part.hat_Trilinear;
            var types = Chr.sprite?.part?._hat_Trilinear;
            for (int i = 0; i < n; i++)
            {
                // Each id gets a record of its own, so a later change to one state's look leaves
                // the others alone.
                var r = new Character__Manager._States();
                r.image_State = _Image.state.idle.standard.standard;
                r.face.direction = _Dressing._face.direction.standard;
                r.face.state.eyes = _Dressing._face.eyes.state.standard;
                r.face.state.beard = _Dressing._face.beard.state.standard;
                r.face.state.mouth = _Dressing._face.mouth.state.standard;
                r.face.state.face_Plus.lower = st._face_Plus.lower.standard;
                r.face.state.face_Plus.upper = st._face_Plus.upper.standard;
                r.head.state = st._head.standard;
                r.mouth.state = -1;
                r.hair.state = st._hair.standard;
                r.hair.back.depth = st._hair._back._depth.back;
                r.hat.state = st._hat.standard;
                // A shorthand into the record, which holds as long as hat_Trilinear is a class;
                // with a struct the writes below would land in a copy.
                var t = r.hat_Trilinear;
                t.position_Root = beam.position.root.standard;
                t.position_Obj = beam.position._object.light_Spot.standard;
                t.angle = beam.angle.standard_Down;
                t.sprite_Name = types != null ? types.sprite_Name.light_Circle : "Player_Hat_Light_Circle";
                // With no painter there are no numbered kinds to copy, so scale_Type and
                // depth_Type keep the values the new record came with.
                if (types != null)
                {
                    t.animation.scale_Type = types.animation.scale_Type.full;
                    t.sprite.depth_Type = types.depth_Type.front;
                }
                t.sprite.size.width = beam.sprite_Size.light_Spot.full.width;
                t.sprite.size.height = beam.sprite_Size.light_Spot.full.height;
                r.handheld.depth = st._handheld.depth.back;
                r.handheld.pivot = st._handheld.pivot.arm_Right;
                r.handheld.state = _Dressing._handheld.__state.idle;
                list[i] = r;
            }
            // Assigned only once full, so a failure in the loop leaves the previous table in
            // place.
            Chr._states = list;
        }
    }
}
