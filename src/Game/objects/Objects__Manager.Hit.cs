using Engine;
using Zuno.Data;
using Zuno.Player;
using Zuno.Scenery;

namespace Zuno.Objects
{
    // The player's hand slap and handheld slash, and a flying shot, against the objects whose kinds the table lets
    // them reach; and the room's word that someone else struck a shot back.
    public sealed partial class Objects__Manager
    {
        Effect__Type__Handheld Sparks => mag.effect._handheld;

        // The box of an object: centred on its collider's middle, half its size either way.
        static Vector2 Box_Middle(Objects__Main Om) => Om.phy.position.world + Om.phy.collider.middle;
        static Vector2 Box_Half(Objects__Main Om) => Om.phy.collider.size * 0.5f;

        // Objects on their way out are not there for a hit any more.
        static bool Term__Gone(Objects__Main Om) => Om.state == __state._id.remove || Om.Term__State__Remove__Countdown();

        // A shot flying at the player from the side it faces, and not the player's own.
        static bool Term__Strike_Back(Objects__Main Om, string Me, int Facing) => Om.Term__State__Bounce(Facing) && Om._parent.name != Me;

        // Sparks where the player struck, and the shot turns and becomes the player's under its next shot number.
        void Strike_Back(Objects__Main Om, Vector2 At)
        {
            var ply = mag.player;
            Sparks.Hit_Spark_(At, Om.Effect_Hit_Color());
            Om.State__Bounce__Send(ply.Network_Name(), ply.__state._gun_Shoot.id, ply.phy.direction);
            ply.__state._gun_Shoot.id++;
        }

        /// <summary>A slap sends back the shots that fly at the player from the side it faces; its own shots it cannot.</summary>
        public bool Hit_Slap(Vector2 Position, Vector2 Radius)
        {
            bool hit = false;
            var ply = mag.player;
            string me = ply.Network_Name();
            int facing = ply.phy.direction;
            var list_Hit = _Objects.state.slash.hit;
            for (int k = 0; k < list_Hit.Count; k++)
            {
                int kind = list_Hit[k];
                if (!Term__Kind(kind) || !_Objects.objects[kind].state.slash.bounce) continue;
                var list = kinds[kind].objects;
                int count = list.Count;
                for (int i = 0; i < count && i < list.Count; i++)
                {
                    var om = list[i];
                    if (Term__Gone(om) || !Rect_Contact_Rect(Position, Radius, Box_Middle(om), Box_Half(om))) continue;
                    if (!Term__Strike_Back(om, me, facing)) continue;
                    Strike_Back(om, Position);
                    Sparks.Hit_Spark_(Box_Middle(om), om.Effect_Hit_Color());
                    hit = true;
                }
            }
            return hit;
        }

        /// <summary>A blade destroys what its kind lets it, strikes back shots coming at the player, and sparks on the rest.</summary>
        public bool Hit_Slash(Vector2 Position, Vector2 Radius, Color Color_)
        {
            bool hit = false;
            var ply = mag.player;
            string me = ply.Network_Name();
            int facing = ply.phy.direction;
            var list_Hit = _Objects.state.slash.hit;
            for (int k = 0; k < list_Hit.Count; k++)
            {
                int kind = list_Hit[k];
                if (!Term__Kind(kind)) continue;
                var list = kinds[kind].objects;
                int count = list.Count;
                for (int i = 0; i < count && i < list.Count; i++)
                {
                    var om = list[i];
                    if (Term__Gone(om) || !Rect_Contact_Rect(Position, Radius, Box_Middle(om), Box_Half(om))) continue;
                    hit = true;
                    if (_Objects.objects[kind].state.slash.destory)
                    {
                        Sparks.Hit_Spark_(Box_Middle(om), Color_);
                        Remove_Mode(kind, i);
                        if (list.Count < count)
                        {
                            i--;
                            count--;
                        }
                    }
                    else if (Term__Strike_Back(om, me, facing)) Strike_Back(om, Position);
                    else Sparks.Hit_Spark_(Box_Middle(om), Color_);
                }
            }
            return hit;
        }

        /// <summary>
        /// One step of a flying shot against the objects shots can hit, itself and spent shots left out: on the first
        /// one its segment crosses, the position becomes that object's middle, the object is destroyed or cancelled as
        /// its kind says, and the answer is true.
        /// </summary>
        public bool Hit_Shoot(ref Vector2 Position, int Kind_Id, int Object_Id, Vector2 Speed, Vector2 Position_Prev, Vector2 Position_Next)
        {
            var list_Hit = _Objects.state.shoot.hit;
            for (int k = 0; k < list_Hit.Count; k++)
            {
                int kind = list_Hit[k];
                if (!Term__Kind(kind)) continue;
                var list = kinds[kind].objects;
                for (int i = 0; i < list.Count; i++)
                {
                    if (kind == Kind_Id && i == Object_Id) continue;
                    var om = list[i];
                    if (Term__Gone(om) || !Objects__Bullet.Term__Cross(om.phy, Speed, Position_Prev, Position_Next)) continue;
                    Position = Box_Middle(om);
                    var f = _Objects.objects[kind].state.shoot;
                    if (f.destory) Remove_Mode(kind, i);
                    else if (f.counteract) om.State__Counteract();
                    return true;
                }
            }
            return false;
        }

        /// <summary>The room's strike-back: the shot of the previous owner and number starts again under its new owner.</summary>
        public void Bounce(int Kind_Id, string Parent_Prev, int Parent_Id_Prev, string Parent_New, int Parent_Id_New, Vector2 Position, int Angle, int Speed)
        {
            if (!term.Bullet(Kind_Id)) return;
            int i = Object_Id__By__Kind_Parent(Kind_Id, Parent_Prev, Parent_Id_Prev);
            if (i < 0) return;
            kinds[Kind_Id].objects[i].State__Bounce(Parent_New, Parent_Id_New, Position, Angle, Speed);
        }
    }
}
