/*
 * Carries interactions between players: facing, place, speed, state, slaps and hand-in-hand
 * chains. The movement and state receivers share one path: read the fields, ask Good, test the
 * value's range, then branch on the named user. This player's own changes go to its chain or state
 * code, usually along with the sender's name; a guest's are applied only if Term__Chain_Leader
 * finds the sender at the head of that guest's chain. A name that is neither this player nor a
 * known guest is ignored without a Drop.
 */
using Engine;
using Zuno.Player;
using Zuno.World;

namespace Zuno.Net
{
    /// <summary>
    /// Player-to-player interactions: the acting device decides, the named player's device takes it over. Another
    /// player's facing, place, speed and state are taken only from the leader of its hand-in-hand chain; the rest only
    /// where the message's acting player is its sender.
    /// </summary>
    public sealed partial class Network__Multiplayer__Common__Transfer
    {
        // ---- builders ----

        public string Direction__Send(string User, int Direction) => W.Text(User).Int(Direction).End();
        /// <summary>
        /// A point fills two fields, so this message has three and Position__Receive reads the
        /// place from field 1.
        /// </summary>
        public string Position__Send(string User, Vector2 Position) => W.Text(User).Point(Position).End();
        public string Speed_X__Send(string User, float Speed) => W.Text(User).Float(Speed).End();
        public string Speed_Y__Send(string User, float Speed) => W.Text(User).Float(Speed).End();
        public string State__To__Send(string User, int State) => W.Text(User).Int(State).End();
        /// <summary>
        /// The taker comes first and the taken second, the reverse of User__Acting__Send; the join
        /// receiver relies on finding the taken name in field 1.
        /// </summary>
        public string Hand_In_Hand__Join__Send(string User) => W.Text(Me).Text(User).End();
        public string Slap_Bear__Send(string User, int Step) => W.Text(User).Int(Step).End();
        /// <summary>The answers that name the one they are for and the one who acts.</summary>
        public string User__Acting__Send(string User) => W.Text(User).Text(Me).End();

        Player__State__Standard__Action__Hand__Hand_In_Hand Chain => mag.player._state.standard.action.hand_In_Hand;

        /// <summary>
        /// Whether Sender leads the chain the guest named User walks in: its front links, over guests and this
        /// player, end at Sender. A chain that loops, or a guest in no chain, is led by nobody.
        /// </summary>
        public bool Term__Chain_Leader(string User, string Sender)
        {
            var guests = Guest.guests;
            string name = User;
            // Follows front links until someone has none. If C holds on to B and B to A, the walk
            // from C goes C, B, A and ends at step 2, so only A leads C. With two guests the
            // longest chain has three names and the loop allows four passes, so only a loop can
            // use them up.
            for (int steps = 0; steps <= guests.Count + 1; steps++)
            {
                string front;
                if (name == Me) front = mag.player.__state._hand_In_Hand.user.front;
                else
                {
                    int i = 0;
                    // A link to a name that is no longer a guest breaks the walk, and nobody
                    // counts as leader.
                    if (!Guest.Term_Have_Guest(ref i, name)) return false;
                    front = guests[i].__state._hand_In_Hand.user.front;
                }
                // steps > 0 refuses a user with no front link: at step 0 the head would otherwise
                // count as led by itself.
                if (string.IsNullOrEmpty(front)) return steps > 0 && name == Sender;
                name = front;
            }
            return false;
        }

        bool Leader__Check(string Kind, string User, string Sender) =>
            Term__Chain_Leader(User, Sender) || Drop(Kind, "only the leader of " + User + "'s chain moves it");

        // ---- readers with a name in field 1 ----

        public void Direction__Receive(string Sender, string Data)
        {
            const string kind = "common.direction";
            if (!Read(kind, Data, 2)) return;
            string user = R.Text(0);
            int direction = R.Int(1);
            if (!Good(kind)) return;
            // The value is tested before the user is looked at, so a bad facing is dropped even
            // when the name is unknown here.
            if (!Term__Direction(direction)) { Drop(kind, "it is no facing"); return; }
            // Term_Have_Guest comes before Leader__Check, so a name unknown here passes quietly,
            // while a known guest moved by someone other than its leader is reported through Drop.
            if (user == Me) Chain.Direction__Receive(Sender, direction);
            else if (Guest.Term_Have_Guest(user) && Leader__Check(kind, user, Sender)) Guest.Direction(user, direction);
        }

        public void Position__Receive(string Sender, string Data)
        {
            const string kind = "common.position";
            if (!Read(kind, Data, 3)) return;
            string user = R.Text(0);
            var p = R.Point(1);
            if (!Good(kind)) return;
            if (!Term__World(p)) { Drop(kind, "the place lies outside the world"); return; }
            if (user == Me) Chain.Position__Receive(Sender, p.x, p.y);
            else if (Guest.Term_Have_Guest(user) && Leader__Check(kind, user, Sender))
            {
                // Guests take the two coordinates through separate calls, so both are needed for a
                // full move.
                Guest.Position_X(user, p.x);
                Guest.Position_Y(user, p.y);
            }
        }

        public void Speed_X__Receive(string Sender, string Data)
        {
            const string kind = "common.speed.x";
            if (!Read(kind, Data, 2)) return;
            string user = R.Text(0);
            float speed = R.Float(1);
            if (!Good(kind)) return;
            if (user == Me)
            {
                // Receive__Refusal gives null when the sender may set this player's speed, and
                // otherwise the reason, which becomes the Drop text. It has to be asked here
                // because the speed is written straight into the physics below, not through a
                // Chain method.
                string refused = Chain.Receive__Refusal(Sender);
                if (refused != null) { Drop(kind, refused); return; }
                var phy = mag.player.phy;
                if (phy.speed.x != speed) phy.speed.x = speed;
                multi.Update__State__Reset();
            }
            else if (Guest.Term_Have_Guest(user) && Leader__Check(kind, user, Sender)) Guest.Speed_X(user, speed);
        }

        public void Speed_Y__Receive(string Sender, string Data)
        {
            const string kind = "common.speed.y";
            if (!Read(kind, Data, 2)) return;
            string user = R.Text(0);
            float speed = R.Float(1);
            if (!Good(kind)) return;
            if (user == Me) Chain.Speed_Y__Receive(Sender, speed);
            else if (Guest.Term_Have_Guest(user) && Leader__Check(kind, user, Sender)) Guest.Speed_Y(user, speed);
        }

        public void State__To__Receive(string Sender, string Data)
        {
            const string kind = "common.state__To";
            if (!Read(kind, Data, 2)) return;
            string user = R.Text(0);
            int state = R.Int(1);
            if (!Good(kind)) return;
            // Checked for both branches below, so neither the player's state code nor a guest gets
            // a number outside the game's states.
            if (!Term__State(state)) { Drop(kind, "state " + state + " is none of this game's"); return; }
            if (user == Me) mag.player._state.To__Receive(state, Sender);
            else if (Guest.Term_Have_Guest(user) && Leader__Check(kind, user, Sender)) Guest.State_To(user, state);
        }

        public void Slap_Bear__Receive(string Data)
        {
            const string kind = "common.slap_Bear";
            if (!Read(kind, Data, 2)) return;
            int step = R.Int(1);
            // A slap meant for someone else is ignored without a Drop, since only the named
            // player's device acts on it.
            if (!Good(kind) || !R.Is(0, Me)) return;
            mag.player._state.common.Slap_Bear(step);
            multi.Update__State__Reset();
        }

        /// <summary>A join names the taker (the sender) and the one whose hand is taken: this player, or a guest here.</summary>
        public void Hand_In_Hand__Join__Receive(string Sender, string Data)
        {
            const string kind = "common.hand_In_Hand.join";
            // Actor__Check ties the message to its sender, so the code below can use Sender as the
            // taker instead of reading field 0.
            if (!Read(kind, Data, 2) || !Actor__Check(kind, Sender)) return;
            string taken = R.Text(1);
            if (taken == Me) Chain.Join__Receive(Sender);
            else
            {
                int i = 0;
                // When a guest's hand is taken, that guest's copy on this device records the join,
                // with the hand-in-hand state id and the taker's name. That keeps the front links
                // walked by Term__Chain_Leader in step on devices outside the pair.
                if (Guest.Term_Have_Guest(ref i, taken)) Guest.guests[i]._state.hand_In_Hand.Join__Receive(mag.character.state._id.hand_In_Hand, Sender);
            }
        }

        // ---- readers whose addressee the common layer already found to be this player ----

        public void Shy__Receive()
        {
            // As with the slap and the stun, the state change comes first and Update__State__Reset
            // follows it.
            mag.player._state.common.Shy();
            multi.Update__State__Reset();
        }

        public void Stun__Receive()
        {
            mag.player._state.standard.ground._static.Stun();
            multi.Update__State__Reset();
        }

        /// <summary>
        /// Acting is the name of the player who acts; it goes to the chain code unchanged, and this
        /// method tests nothing itself.
        /// </summary>
        public void Hand_In_Hand__Relieve__Receive(string Acting) => Chain.Relieve__Receive(Acting);
        public void Hand_In_Hand__Shake__Initiative__Front__Start__Receive(string Acting) => Chain.Shake__Front__Initiative__Start__Receive(Acting);
        public void Hand_In_Hand__Shake__Initiative__Front__End__Receive(string Acting) => Chain.Shake__Front__Initiative__End__Receive(Acting);
        public void Hand_In_Hand__Shake__Initiative__Back__Start__Receive(string Acting) => Chain.Shake__Back__Initiative__Start__Receive(Acting);
        public void Hand_In_Hand__Shake__Initiative__Back__End__Receive(string Acting) => Chain.Shake__Back__Initiative__End__Receive(Acting);
        /// <summary>
        /// Sharing an umbrella belongs to the handheld action, so this one goes there and not to
        /// Chain.
        /// </summary>
        public void Umberlla__Together__Receive(string Acting) => mag.player._state.standard.action.handheld.Umberlla__Together__Receive(Acting);
    }
}
