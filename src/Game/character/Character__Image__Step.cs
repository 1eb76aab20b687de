using Zuno.Core;
using Zuno.Data;

namespace Zuno.Character
{
    /// <summary>The pose of one step of waving an item, clapping or clinking glasses, for a body's idle style.</summary>
    public class Character__Image__Step : MyBehaviour
    {
        public Character__Image image;

        // A step past either end of its list takes the nearest end, so a late frame never reads outside the list.
        static int Clamp(int[] List, int Step) => List[Step < 0 ? 0 : Step >= List.Length ? List.Length - 1 : Step];

        // A body outside the catalogue (a bad id from a peer or a save) waves in the standard idle style.
        static int Idle_Of(int Body_Id)
        {
            var bodys = _Dressing.bodys;
            return bodys != null && Body_Id >= 0 && Body_Id < bodys.Length ? bodys[Body_Id].body.idle : _Dressing._body.idle.standard;
        }

        public int Action(int Body_Id, int Step)
        {
            var a = _Image.state.action.standard;
            int result = Clamp(a.standard, Step);
            int idle = Idle_Of(Body_Id);
            var style = _Dressing._body.idle;
            if (idle == style.pocket) Set(ref result, Clamp(a.pocket, Step));
            else if (idle == style.kimono) Set(ref result, Clamp(a.kimono, Step));
            return result;
        }

        public int Clapping(int Body_Id, int Step)
        {
            var c = _Image.state.clapping;
            int result = Clamp(c.standard, Step);
            Set(ref result, image.Term__Body_Idle__Leg_Close(Body_Id) ? Clamp(c.close, Step) : Clamp(c.standard, Step));
            return result;
        }

        public int Clink__Action(int Body_Id, int Step)
        {
            var c = _Image.state.drink.clink.action;
            int result = Clamp(c.standard, Step);
            int idle = Idle_Of(Body_Id);
            var style = _Dressing._body.idle;
            if (idle == style.droop.standard) Set(ref result, Clamp(c.droop.standard, Step));
            else if (idle == style.droop.close) Set(ref result, Clamp(c.droop.close, Step));
            else if (idle == style.pocket) Set(ref result, Clamp(c.pocket, Step));
            else if (idle == style.slim) Set(ref result, Clamp(c.slim, Step));
            else if (idle == style.kimono) Set(ref result, Clamp(c.kimono, Step));
            return result;
        }
    }
}
