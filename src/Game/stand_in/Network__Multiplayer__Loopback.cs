// Stand-in until the realtime room arrives: the room's receive side for the chain's messages, so what one device sent
// (its passage's calls) can be handed to another device's game and applied as the room's receivers apply it.
namespace Zuno
{
    /// <summary>Applies the chain's messages and the per-frame player sync of one device to another device's game.</summary>
    public static class Network__Multiplayer__Loopback
    {
        /// <summary>
        /// One message Sender's device sent: to this device's player when it names it, else to the guest it names.
        /// A message naming no one here is dropped.
        /// </summary>
        public static void Receive(Manager Mag, string Sender, Network__Multiplayer__Passage.Call C)
        {
            var hih = Mag.player._state.standard.action.hand_In_Hand;
            var H = Mag.character.state._id.hand_In_Hand;
            bool own = !string.IsNullOrEmpty(C.text) && C.text == Mag.player.Network_Name();
            int i = 0;
            bool guest = !own && !string.IsNullOrEmpty(C.text) && Mag.guest.Term_Have_Guest(ref i, C.text);
            var g = guest ? Mag.guest.guests[i] : null;
            switch (C.name)
            {
                case "Hand_In_Hand__Join":
                    if (own) hih.Join__Receive(Sender);
                    else if (guest) g._state.hand_In_Hand.Join__Receive(H, Sender);
                    break;
                case "Hand_In_Hand__Relieve": if (own) hih.Relieve__Receive(Sender); break;
                case "Hand_In_Hand__Shake__Front__Start__Initiative": if (own) hih.Shake__Front__Initiative__Start__Receive(Sender); break;
                case "Hand_In_Hand__Shake__Front__End__Initiative": if (own) hih.Shake__Front__Initiative__End__Receive(Sender); break;
                case "Hand_In_Hand__Shake__Back__Start__Initiative": if (own) hih.Shake__Back__Initiative__Start__Receive(Sender); break;
                case "Hand_In_Hand__Shake__Back__End__Initiative": if (own) hih.Shake__Back__Initiative__End__Receive(Sender); break;
                case "State__To":
                    if (own) Mag.player._state.To__Receive(C.a, Sender);
                    else if (guest) g.state = C.a;
                    break;
                case "Direction":
                    if (own) hih.Direction__Receive(Sender, C.a);
                    else if (guest) g.Direction(C.a);
                    break;
                case "Position":
                    if (own) hih.Position__Receive(Sender, C.position.x, C.position.y);
                    else if (guest) g.phy.position.world = C.position;
                    break;
                case "Speed_Y":
                    if (own) hih.Speed_Y__Receive(Sender, C.position.y);
                    else if (guest) g.phy.speed.y = C.position.y;
                    break;
                case "Effect": Mag.effect._Set(C.a, C.position, C.b); break;
                // Sounds reach the room only from a world room with others, and arrive as the room's text.
                case "Sound": if (C.flag) Mag.sound.Play_Position__Receive(C.text); break;
                case "Sound_Id": if (C.flag) Mag.sound.Play__Receive(C.text); break;
                case "Sound__Stop": if (C.flag) Mag.sound.Stop__Receive(C.text); break;
            }
        }

        /// <summary>
        /// The per-frame player sync: the guest named User takes the state, place, facing and ground contact that
        /// User's device reports, except the place and facing of a follower this device leads (it moves that one itself).
        /// </summary>
        public static void Sync(Manager Mag, string User, int State, Engine.Vector2 Position, int Direction, bool Contact_Bottom)
        {
            int i = 0;
            if (string.IsNullOrEmpty(User) || !Mag.guest.Term_Have_Guest(ref i, User)) return;
            var g = Mag.guest.guests[i];
            var hih = Mag.player._state.standard.action.hand_In_Hand;
            bool led = hih.Term__Guest__Led(i);
            g.phy.contact.bottom = Contact_Bottom;
            // A guest taking off is heard where it is, as its own sounds will play it.
            if (g.state != State && Mag.character.state.term.standard.Jump(State)) Mag.sound?.Play(_Sound._id.se.jump, Position);
            g.state = State;
            if (led) return;
            g.phy.position.world = Position;
            g.Direction(Direction);
        }
    }
}
