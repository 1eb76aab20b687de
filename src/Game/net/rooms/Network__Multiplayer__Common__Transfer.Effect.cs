/*
 * Packs effects and positioned sounds into field messages, and checks incoming ones before
 * replaying them here. Builders write with W in the same order the receivers read with R, so a
 * changed field means changing both sides and the expected field count. Effect messages are
 * checked in this class, sound messages go unread to the sound manager, and chat lines are checked
 * for length and passed to multi.chat.
 */
using Engine;
using Zuno.Core;
using Zuno.Scenery;

namespace Zuno.Net
{
    /// <summary>Effects, sounds and chat lines one player causes, replayed on the others' devices through local entry points only.</summary>
    public sealed partial class Network__Multiplayer__Common__Transfer
    {
        /// <summary>
        /// -1 means not counted yet: the first use of Effect_Count or Sound_Count walks the id
        /// tree, and the result is kept from then on.
        /// </summary>
        int effect_Count = -1, sound_Count = -1;

        int Effect_Count => effect_Count >= 0 ? effect_Count : effect_Count = Id_Tree.Count(Effect__Manager._id);
        int Sound_Count => sound_Count >= 0 ? sound_Count : sound_Count = Id_Tree.Count(_Sound._id);

        public string Effect__Standard__Send(int Effect_Id, Vector2 Position, int Direction, int Type) =>
            W.Int(Effect_Id).Point(Position).Int(Direction).Int(Type).End();

        /// <summary>A tinted effect: the colour's alpha stays home, every receiver draws it opaque.</summary>
        public string Effect__Color__Send(int Effect_Id, Vector2 Position, Color Color_, int Number) =>
            W.Int(Effect_Id).Point(Position).Float(Color_.r).Float(Color_.g).Float(Color_.b).Int(Number).End();

        public string Sound__Play__Position__Send(int Sound_Id, Vector2 Position, int Offset) => W.Int(Sound_Id).Point(Position).Int(Offset).End();

        /// <summary>
        /// The tests run in order and stop at the first failure, so a message is dropped for one
        /// reason only. Valid ids run from 0 to Effect_Count - 1.
        /// </summary>
        bool Effect__Check(string Kind, int Effect_Id, Vector2 Position) =>
            Good(Kind) && (Effect_Id >= 0 && Effect_Id < Effect_Count || Drop(Kind, "effect " + Effect_Id + " is none of this game's"))
            && (Term__World(Position) || Drop(Kind, "its place lies outside the world"));

        public void Effect__Standard__Receive(string Data)
        {
            const string kind = "common.effect.standard";
            // Five fields, not four, because a point fills two: id 0, place 1 and 2, direction 3,
            // type 4.
            if (!Read(kind, Data, 5)) return;
            int id = R.Int(0), direction = R.Int(3), type = R.Int(4);
            var p = R.Point(1);
            if (!Effect__Check(kind, id, p)) return;
            // Direction may be -1, 0 or 1, and type -1 to 64 inclusive; a direction of 2 drops the
            // whole effect rather than being clamped.
            if (direction < -1 || direction > 1 || type < -1 || type > 64) { Drop(kind, "its facing or type is none an effect has"); return; }
            mag.effect.Receive(id, p, direction, type);
        }

        public void Effect__Color__Receive(string Data)
        {
            const string kind = "common.effect.color_";
            if (!Read(kind, Data, 7)) return;
            int id = R.Int(0), number = R.Int(6);
            var p = R.Point(1);
            // The point takes fields 1 and 2, so the colour starts at 3 and the count sits at 6.
            float r = R.Float(3), g = R.Float(4), b = R.Float(5);
            if (!Effect__Check(kind, id, p)) return;
            if (r < 0f || r > 1f || g < 0f || g > 1f || b < 0f || b > 1f || number < 1 || number > 32) { Drop(kind, "its colour or count is none an effect has"); return; }
            mag.effect.Receive(id, p, new Color(r, g, b, 1f), number);
        }

        // The sound manager reads its own messages: it knows which of a player's sounds another may start or stop.
        public void Sound__Play__Receive(string Data) => mag.sound.Play__Receive(Data);
        public void Sound__Stop__Receive(string Data) => mag.sound.Stop__Receive(Data);
        public void Sound__Play__Position__Receive(string Data) => mag.sound.Play_Position__Receive(Data);

        public void Chat__Message__Text__Receive(string Sender, string Data)
        {
            // Data is the chat line itself, not a field message, so no Read comes first.
            if (!Term__Free_Text(Data, 256)) { Drop("common.chat.message.text", "it is no chat line"); return; }
            multi.chat.Message__Receive__Text(Sender, Data);
        }
    }
}
