/*
 * Turns a state number, a body id and a held-item id into the number of the pose to draw. Image
 * takes the state's own pose from its look record, works out the idle style, the umbrella flag and
 * the legs-together flag once, then hands them to the rule stored at the state's index. A rule
 * either overwrites the pose through its ref parameter or leaves it alone, so a rule that finds no
 * matching case keeps the state's own pose. The Image__ helpers lower down do the picking that
 * several rules share, and they too write only through that ref parameter.
 */
using Zuno.Core;
using Zuno.Data;

namespace Zuno.Character
{
    /// <summary>
    /// Which pose a figure draws for its state, its body's idle style and what it holds: the state's own pose,
    /// swapped for the variant of the body's idle style, or for the umbrella pose when the item is an open umbrella.
    /// </summary>
    public partial class Character__Image__State : MyBehaviour
    {
        public Manager mag;
        public Character__Manager chr;
        public Character__Image image;

        /// <summary>
        /// P and S go to the static tables at each use and hold no copy, so a rule sees the pose
        /// and style numbers as they stand when it runs.
        /// </summary>
        static _Image.State P => _Image.state;
        static _Dressing._Body.Idle S => _Dressing._body.idle;

        /// <summary>A rule that may swap the state's own pose (Image_State) for the body's idle style (Idle), an open umbrella or legs together.</summary>
        public delegate void Pose_Rule(ref int Image_State, int State, int Idle, bool Open, bool Close);

        // The rule of each state, as the state catalogue names it.
        Pose_Rule[] rules;

        /// <summary>
        /// The pose for a state, body id and held-item id. A state outside the catalogue draws pose 0, and a body
        /// outside it the standard idle style, so a bad id from a peer or a save never throws here.
        /// </summary>
        public int Image(int State, int Body_Id, int Handheld_Id)
        {
            // Held in a local so that the null test, the range test and the read below look at the
            // same array. It is filled by Character__Init.Init__Container; while it is null the
            // answer is pose 0.
            var records = chr._states;
            if (records == null || State < 0 || State >= records.Length) return 0;
            // This value is also the answer whenever the state has no rule, or its rule leaves the
            // pose alone.
            int pose = records[State].image_State;
            var bodys = _Dressing.bodys;
            int idle = bodys != null && Body_Id >= 0 && Body_Id < bodys.Length ? bodys[Body_Id].body.idle : S.standard;
            // A null at any link of this chain leaves handheld null, and the umbrella then counts
            // as closed, so a figure can be posed without the dressing tables.
            var handheld = mag?.dressing?.handheld?.term;
            bool open = handheld != null && handheld.Umberlla__Open(Handheld_Id);
            // Asked of the body id itself, not of the idle style worked out above. Of the rules
            // below, just clapping and whistling read the answer.
            bool close = image.Term__Body_Idle__Leg_Close(Body_Id);
            // Made on the first call that gets past the range test, then kept in the field, so
            // later calls only index it.
            rules ??= Rules__Made();
            // The rule array may be shorter than the records and may hold null entries, and both
            // mean no swap. With 100 rules, state 120 returns its own pose.
            if (State < rules.Length) rules[State]?.Invoke(ref pose, State, idle, open, close);
            return pose;
        }

        // ---- the pose rules the catalogue names: each swaps the state's own pose for its variant ----

        void Pose__Idle(ref int Image_State, int State, int Idle, bool Open, bool Close)
        {
            // The umbrella swaps the whole style group here, so the idle style still picks within
            // the umbrella poses. The squat, run and slide rules have one umbrella pose for all
            // styles instead.
            Image__Idle(ref Image_State, Idle, Open ? P.idle.umberlla : P.idle.standard);
        }

        void Pose__Idle_Carry(ref int Image_State, int State, int Idle, bool Open, bool Close)
        {
            // The flag Open is ignored: a carrying figure picks by idle style alone.
            Image__Idle(ref Image_State, Idle, P.idle.carry);
        }

        void Pose__Slap_Bear(ref int Image_State, int State, int Idle, bool Open, bool Close)
        {
            var id = chr.state._id;
            var b = P.slap_Bear;
            var i = id.slap_Bear;
            // One rule serves four states. Each call returns true when its state id matches, which
            // stops the chain; if none match, the pose stays. The member path has to be the same
            // in the id and in all five pose arguments, as i._1._2 goes with b.standard._1._2, or
            // a state would draw another one's pose.
            if (!Term__Image__Slap_Bear(ref Image_State, State, i._1._1, Idle, b.standard._1._1, b.close._1._1, b.pocket._1._1, b.slim._1._1, b.kimono._1._1)
                && !Term__Image__Slap_Bear(ref Image_State, State, i._1._2, Idle, b.standard._1._2, b.close._1._2, b.pocket._1._2, b.slim._1._2, b.kimono._1._2)
                && !Term__Image__Slap_Bear(ref Image_State, State, i._2._1, Idle, b.standard._2._1, b.close._2._1, b.pocket._2._1, b.slim._2._1, b.kimono._2._1))
                Term__Image__Slap_Bear(ref Image_State, State, i._2._2, Idle, b.standard._2._2, b.close._2._2, b.pocket._2._2, b.slim._2._2, b.kimono._2._2);
        }

        void Pose__Squat_Umberlla(ref int Image_State, int State, int Idle, bool Open, bool Close)
        {
            // With the umbrella closed nothing is written, and the state's own squat pose stands
            // for every idle style.
            if (Open) Set(ref Image_State, P.squat.umberlla);
        }

        void Pose__Run_Umberlla(ref int Image_State, int State, int Idle, bool Open, bool Close)
        {
            // The umbrella run poses form a list and this rule gives its first entry, so the list
            // must not be empty.
            if (Open) Set(ref Image_State, P.run.umberlla[0]);
        }

        void Pose__Slide_Umberlla(ref int Image_State, int State, int Idle, bool Open, bool Close)
        {
            if (Open) Set(ref Image_State, P.slide.umberlla);
        }

        void Pose__Fly(ref int Image_State, int State, int Idle, bool Open, bool Close)
        {
            bool pocket = Idle == S.pocket;
            // The umbrella is tested first because it has a pocket pose of its own. Open gives the
            // umbrella's pocket or standard pose; closed gives the plain pocket pose, or leaves
            // the state's own pose for the other styles.
            if (Open) Image__Fly(ref Image_State, Idle, P.fly.umberlla.standard, P.fly.umberlla.pocket);
            else if (pocket) Set(ref Image_State, P.fly.pocket);
        }

        void Pose__Fly_Carry(ref int Image_State, int State, int Idle, bool Open, bool Close)
        {
            bool pocket = Idle == S.pocket;
            // Pocket is the one style with its own pose here; the others keep the state's pose,
            // umbrella or not.
            if (pocket) Set(ref Image_State, P.fly.carry.pocket);
        }

        void Pose__Fly_Throw_Charge(ref int Image_State, int State, int Idle, bool Open, bool Close)
        {
            bool pocket = Idle == S.pocket;
            if (pocket) Set(ref Image_State, P.fly.throw_Charge.pocket);
        }

        void Pose__Action(ref int Image_State, int State, int Idle, bool Open, bool Close)
        {
            bool pocket = Idle == S.pocket, kimono = Idle == S.kimono;
            // Entry 0 stands for the first step. Character__Image__Step.Action reads the same
            // lists by step number, so reordering a list changes both. Styles other than pocket
            // and kimono keep the state's own pose.
            if (pocket) Set(ref Image_State, P.action.standard.pocket[0]);
            else if (kimono) Set(ref Image_State, P.action.standard.kimono[0]);
        }

        void Pose__Action_Carry(ref int Image_State, int State, int Idle, bool Open, bool Close)
        {
            bool pocket = Idle == S.pocket, kimono = Idle == S.kimono;
            // Unlike the plain action, the carrying poses are single numbers and not lists of
            // steps, so no index is taken.
            if (pocket) Set(ref Image_State, P.action.carry.pocket);
            else if (kimono) Set(ref Image_State, P.action.carry.kimono);
        }

        void Pose__Air_Kiss_Ready(ref int Image_State, int State, int Idle, bool Open, bool Close)
        {
            var k = P.air_Kiss;
            // The ready poses sit one level below each style, so there is no ready-made style
            // group to pass and the six numbers are given singly. Their order must be standard,
            // droop standard, droop close, pocket, slim, kimono; all are ints, so the compiler
            // would not notice a swap.
            Image__Idle(ref Image_State, Idle, k.standard.ready, k.droop.standard.ready, k.droop.close.ready, k.pocket.ready, k.slim.ready, k.kimono.ready);
        }

        void Pose__Air_Kiss_Action(ref int Image_State, int State, int Idle, bool Open, bool Close)
        {
            var k = P.air_Kiss;
            Image__Idle(ref Image_State, Idle, k.standard.action, k.droop.standard.action, k.droop.close.action, k.pocket.action, k.slim.action, k.kimono.action);
        }

        void Pose__Air_Kiss_Combo(ref int Image_State, int State, int Idle, bool Open, bool Close)
        {
            var k = P.air_Kiss;
            Image__Idle(ref Image_State, Idle, k.standard.combo, k.droop.standard.combo, k.droop.close.combo, k.pocket.combo, k.slim.combo, k.kimono.combo);
        }

        void Pose__Hand_In_Hand_Greet(ref int Image_State, int State, int Idle, bool Open, bool Close)
        {
            bool pocket = Idle == S.pocket, kimono = Idle == S.kimono;
            var g = P.hand_In_Hand.greet;
            // Three poses cover the styles: pocket has its own, both droops, slim and kimono share
            // the droop pose, and whatever is left takes standard.
            Set(ref Image_State, pocket ? g.pocket : Idle == S.droop.standard || Idle == S.droop.close || Idle == S.slim || kimono ? g.droop : g.standard);
        }

        void Pose__Hand_In_Hand_Idle(ref int Image_State, int State, int Idle, bool Open, bool Close)
        {
            var a = chr.state.term.standard.action;
            var h = P.hand_In_Hand;
            // The right arm is asked first, so a state that answered to both arms would draw the
            // front poses. A state that answers to neither falls through to the middle poses,
            // which come in just two forms.
            if (a.Hand_In_Hand__Chain_Arm__Right(State)) Image__Idle(ref Image_State, Idle, h.front.idle);
            else if (a.Hand_In_Hand__Chain_Arm__Left(State)) Image__Idle(ref Image_State, Idle, h.back.idle);
            else Set(ref Image_State, Idle == S.droop.close || Idle == S.slim ? h.middle.idle.close : h.middle.idle.standard);
        }

        void Pose__Hand_In_Hand_Back_Greet(ref int Image_State, int State, int Idle, bool Open, bool Close)
        {
            var g = P.hand_In_Hand.back.greet;
            // Splits the styles as the middle idle pose does: droop close and slim take close, the
            // others standard.
            Set(ref Image_State, Idle == S.droop.close || Idle == S.slim ? g.close : g.standard);
        }

        void Pose__Hand_In_Hand_Fly(ref int Image_State, int State, int Idle, bool Open, bool Close)
        {
            var a = chr.state.term.standard.action;
            var h = P.hand_In_Hand;
            // There is no final else as in the idle rule: a state with neither arm chained keeps
            // its own flying pose.
            if (a.Hand_In_Hand__Chain_Arm__Right(State)) Image__Fly(ref Image_State, Idle, h.front.fly.standard, h.front.fly.pocket);
            else if (a.Hand_In_Hand__Chain_Arm__Left(State)) Image__Fly(ref Image_State, Idle, h.back.fly.standard, h.back.fly.pocket);
        }

        void Pose__Clapping(ref int Image_State, int State, int Idle, bool Open, bool Close)
        {
            var a = chr.state.term.standard.action;
            var id = chr.state._id;
            var c = P.clapping;
            // An action state takes entry 0, the end state an entry worked out from the standard
            // list's length, and any other state -1, which fails the test below and keeps the
            // state's own pose.
            int index = a.Clapping__Action(State) ? 0 : State == id.clapping.end ? Last(c.standard.Length) : -1;
            int[] list = Close ? c.close : c.standard;
            // The index was worked out from the standard list, but the list read may be the close
            // one, so it is checked again. Index 3 against a close list of 3 entries writes
            // nothing.
            if (index >= 0 && index < list.Length) Set(ref Image_State, list[index]);
        }

        void Pose__Rock_Paper_Scissors(ref int Image_State, int State, int Idle, bool Open, bool Close)
        {
            bool pocket = Idle == S.pocket, kimono = Idle == S.kimono;
            var r = P.rock_Paper_Scissors;
            // The three groups have the same shape, so the style is settled once here and the
            // helper only has to find which of the group's poses is meant.
            var g = pocket ? r.pocket : kimono ? r.kimono : r.standard;
            Image__Rock_Paper_Scissors(ref Image_State, State, g.ready, g.rock, g.paper, g.scissors);
        }

        void Pose__Fart_Ready(ref int Image_State, int State, int Idle, bool Open, bool Close)
        {
            Image__Fart(ref Image_State, Idle, P.fart.standard.ready, P.fart.close.ready);
        }

        void Pose__Fart_Action(ref int Image_State, int State, int Idle, bool Open, bool Close)
        {
            Image__Fart(ref Image_State, Idle, P.fart.standard.action, P.fart.close.action);
        }

        void Pose__Smell_Flower(ref int Image_State, int State, int Idle, bool Open, bool Close)
        {
            var f = P.smell_Flower;
            // Three poses spread over six styles: droop standard borrows standard, while slim and
            // kimono borrow close.
            Image__Idle(ref Image_State, Idle, f.standard, f.standard, f.close, f.pocket, f.close, f.close);
        }

        void Pose__Drink_Ready(ref int Image_State, int State, int Idle, bool Open, bool Close)
        {
            Image__Idle(ref Image_State, Idle, P.drink.standard.ready);
        }

        void Pose__Drink_Action(ref int Image_State, int State, int Idle, bool Open, bool Close)
        {
            Image__Idle(ref Image_State, Idle, P.drink.standard.action);
        }

        void Pose__Clink_Ready(ref int Image_State, int State, int Idle, bool Open, bool Close)
        {
            Image__Idle(ref Image_State, Idle, P.drink.clink.ready);
        }

        void Pose__Clink_Action(ref int Image_State, int State, int Idle, bool Open, bool Close)
        {
            var c = P.drink.clink.action;
            // Takes the first entry of each list; Character__Image__Step.Clink__Action reads the
            // same lists for the steps of the clink. None of the six may be empty, as all are read
            // before the style is compared.
            Image__Idle(ref Image_State, Idle, c.standard[0], c.droop.standard[0], c.droop.close[0], c.pocket[0], c.slim[0], c.kimono[0]);
        }

        void Pose__Umberlla_Up(ref int Image_State, int State, int Idle, bool Open, bool Close)
        {
            Image__Idle(ref Image_State, Idle, P.umberlla.up);
        }

        void Pose__Umberlla_Shelter(ref int Image_State, int State, int Idle, bool Open, bool Close)
        {
            bool pocket = Idle == S.pocket, kimono = Idle == S.kimono;
            var u = P.umberlla.shelter;
            // Both droops and slim have no pose of their own here and fall to standard.
            Set(ref Image_State, pocket ? u.pocket : kimono ? u.kimono : u.standard);
        }

        void Pose__Umberlla_Together(ref int Image_State, int State, int Idle, bool Open, bool Close)
        {
            Image__Idle(ref Image_State, Idle, P.umberlla.together.standard);
        }

        void Pose__Umberlla_Together_Down(ref int Image_State, int State, int Idle, bool Open, bool Close)
        {
            var d = P.umberlla.together.down;
            // Slim has no pose in this group and borrows droop close, hence the repeated argument.
            Image__Idle(ref Image_State, Idle, d.standard, d.droop.standard, d.droop.close, d.pocket, d.droop.close, d.kimono);
        }

        void Pose__Umberlla_Together_Kiss_Action(ref int Image_State, int State, int Idle, bool Open, bool Close)
        {
            var k = P.umberlla.together.kiss;
            // Droop standard borrows standard and slim borrows close. The kiss end rule below uses
            // the same mapping, so a body stays in one style group from action to end.
            Image__Idle(ref Image_State, Idle, k.standard.action, k.standard.action, k.close.action, k.pocket.action, k.close.action, k.kimono.action);
        }

        void Pose__Umberlla_Together_Kiss_End(ref int Image_State, int State, int Idle, bool Open, bool Close)
        {
            var k = P.umberlla.together.kiss;
            Image__Idle(ref Image_State, Idle, k.standard.end, k.standard.end, k.close.end, k.pocket.end, k.close.end, k.kimono.end);
        }

        void Pose__Whistle(ref int Image_State, int State, int Idle, bool Open, bool Close)
        {
            var a = chr.state.term.standard.action;
            var w = P.whistle;
            // Goes by the legs-together flag and not by the idle style. A state that is neither
            // ready nor action-and-end keeps its own pose.
            if (a.Whistle__Ready(State)) Set(ref Image_State, Close ? w.close.ready : w.standard.ready);
            else if (a.Whistle__Action_And_End(State)) Set(ref Image_State, Close ? w.close.action : w.standard.action);
        }

        void Pose__Sit_Side_Umberlla(ref int Image_State, int State, int Idle, bool Open, bool Close)
        {
            if (Open) Set(ref Image_State, P.sit.side.umberlla);
        }

        void Pose__Sit_Front_Umberlla(ref int Image_State, int State, int Idle, bool Open, bool Close)
        {
            if (Open) Set(ref Image_State, P.sit.front.umberlla);
        }

        void Pose__Kneel_Umberlla(ref int Image_State, int State, int Idle, bool Open, bool Close)
        {
            if (Open) Set(ref Image_State, P.kneel.umberlla);
        }

        void Pose__Trumpet(ref int Image_State, int State, int Idle, bool Open, bool Close)
        {
            var t = P.trumpet;
            // Only droop close and slim get the close pose; pocket and kimono play in the standard
            // one.
            Image__Idle(ref Image_State, Idle, t.standard, t.standard, t.close, t.standard, t.close, t.standard);
        }

        /// <summary>The member of a style group for the idle style.</summary>
        public void Image__Idle(ref int Image_State, int Idle, _Image.State._Idle Group) =>
            Image__Idle(ref Image_State, Idle, Group.standard, Group.droop.standard, Group.droop.close, Group.pocket, Group.slim, Group.kimono);

        public void Image__Idle(ref int Image_State, int Idle, int Standard, int Droop_Standard, int Droop_Close, int Pocket, int Slim, int Kimono)
        {
            // The style numbers are read at run time and so cannot be switch labels, hence the
            // chain. The last else takes the standard style and any number that matches none of
            // the others, so something is written in every case.
            if (Idle == S.droop.standard) Set(ref Image_State, Droop_Standard);
            else if (Idle == S.droop.close) Set(ref Image_State, Droop_Close);
            else if (Idle == S.pocket) Set(ref Image_State, Pocket);
            else if (Idle == S.slim) Set(ref Image_State, Slim);
            else if (Idle == S.kimono) Set(ref Image_State, Kimono);
            else Set(ref Image_State, Standard);
        }

        public void Image__Fly(ref int Image_State, int Idle, int Standard, int Pocket) => Set(ref Image_State, Idle == S.pocket ? Pocket : Standard);

        /// <summary>
        /// Slim counts as close along with droop close; all other styles take the standard pose.
        /// </summary>
        public void Image__Fart(ref int Image_State, int Idle, int Standard, int Close) =>
            Set(ref Image_State, Idle == S.droop.close || Idle == S.slim ? Close : Standard);

        /// <summary>
        /// Returns whether State was the wanted one, so the caller knows to stop looking. Nothing
        /// is written on false.
        /// </summary>
        public bool Term__Image__Slap_Bear(ref int Image_State, int State, int State_Slap_Bear, int Idle, int Standard, int Close, int Pocket, int Slim, int Kimono)
        {
            if (State != State_Slap_Bear) return false;
            // Standard is passed twice because droop standard has no slap pose of its own and
            // borrows it.
            Image__Idle(ref Image_State, Idle, Standard, Standard, Close, Pocket, Slim, Kimono);
            return true;
        }

        /// <summary>The state's own rock-paper-scissors pose, found in the standard group, mapped onto the same pose of another group.</summary>
        public void Image__Rock_Paper_Scissors(ref int Image_State, int State, int[] Ready, int Rock, int Paper, int Scissors)
        {
            // Matches on the pose in the record and not on Image_State, which the loop below may
            // already have overwritten. State is not checked here; Image has done so before a rule
            // runs.
            int d = chr._states[State].image_State;
            var s = P.rock_Paper_Scissors.standard;
            // Position carries over between the groups: with standard ready poses 10 and 11, an
            // own pose of 11 takes Ready[1]. If the other group has fewer entries, the pose is
            // left as it is.
            for (int i = 0; i < s.ready.Length; i++)
                if (d == s.ready[i] && i < Ready.Length) Set(ref Image_State, Ready[i]);
            if (d == s.rock) Set(ref Image_State, Rock);
            else if (d == s.paper) Set(ref Image_State, Paper);
            else if (d == s.scissors) Set(ref Image_State, Scissors);
        }
    }
}
