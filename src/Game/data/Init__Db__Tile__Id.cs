using Zuno.Core;
using Zuno.World;

namespace Zuno.Data
{
    /// <summary>
    /// Numbers the whole tile id tree: empty, the four groups in turn with one counter, then the count.
    /// The order is the row order of the tile table and the same on every device in a room.
    /// </summary>
    public class Init__Db__Tile__Id : MyBehaviour
    {
        public Init__Db__Tile__Id__Nature _nature;
        public Init__Db__Tile__Id__Home _home;
        public Init__Db__Tile__Id__Place _place;
        public Init__Db__Tile__Id__Other _other;

        /// <summary>The four group routines, each linked back to this one.</summary>
        public Init__Db__Tile__Id()
        {
            _nature = new Init__Db__Tile__Id__Nature { _id = this };
            _home = new Init__Db__Tile__Id__Home { _id = this };
            _place = new Init__Db__Tile__Id__Place { _id = this };
            _other = new Init__Db__Tile__Id__Other { _id = this };
        }

        public void _Order()
        {
            int i = -1;
            for (int part = 0; part < Order_Parts; part++) _Order(part, ref i);
        }

        /// <summary>The numbering in parts, in order (empty and nature, home, place, other and the count), so a loader can spread it over frames.</summary>
        public const int Order_Parts = 4;

        public void _Order(int Part, ref int i)
        {
            if (Part == 0)
            {
                Order(ref i, ref _Tile.id.empty);
                _nature._Order(ref i);
            }
            else if (Part == 1) _home._Order(ref i);
            else if (Part == 2) _place._Order(ref i);
            else if (Part == 3)
            {
                _other._Order(ref i);
                Order(ref i, ref _Tile.id.number);
                foreach (var s in _Tile.slot_Types) Set(ref s.number, s.all - s.slot.start + 1);
            }
        }

        public void Order__Left_Right(ref int i, _Tile.Id.Left_Right Cls)
        {
            Order(ref i, ref Cls.left);
            Order(ref i, ref Cls.right);
        }
    }
}
