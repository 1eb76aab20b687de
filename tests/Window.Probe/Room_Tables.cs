using System;
using System.Collections;
using System.IO;
using Engine;
using Engine.Desktop;
using Zuno.Core;
using Zuno.UI;
using Zuno.World;

namespace Window.Probe
{
    /// <summary>
    /// Table games across two windows in one room: both players stand at one connect-four table of the host's world
    /// and open it; the host drops a red piece into the third column and the client's board shows it, the client drops
    /// a yellow one on top and the host's board shows that. Then both open one penguin trap: the client's board is the
    /// host's, and a cube each knocks is knocked on the other's board too.
    /// </summary>
    public sealed class Room_Tables : Room_Driver
    {
        int Trap => Left + 5;

        UI__Gameplay__Connect_Four four => mag.ui.gameplay.connect_Four;
        UI__Gameplay__Penguin_Trap trap => mag.ui.gameplay.penguin_Trap;

        // The tables are part of the host's world before the room opens, so they go over with it.
        protected internal override IEnumerator Before_Room()
        {
            yield return Stand_At(Left, G);
            Put(Left + 1, G, _Tile.id.shop.table_Game.connect_Four.blue);
            Put(Trap, G, _Tile.id.shop.table_Game.penguin_Trap);
            yield return Frames(4);
        }

        // ---- connect four ----

        IEnumerator Open_Four()
        {
            yield return Stand_At(Left, G);
            yield return Tap_Key(Key.X);
            yield return Until(() => mag.main.state == _State.gameplay.connect_Four && four.cls != null && four.state == four.__state._id.stay, 150);
        }

        // A finger from the pile of Type to just over column Column, let go there; met says whether the piece landed.
        IEnumerator Drop(int Type, int Column, int Row)
        {
            var r = four.cls.root.transform.position;
            var to = UI_Camera.WorldToScreenPoint(new Vector2(r.x - 48 + 16 * Column, r.y + 45));
            var (x1, y1) = Button_At(four.pieces__Roots[Type]);
            int f = Time.frameCount + 2;
            host.Options.Drags.Add(new ScriptedDrag { X1 = x1, Y1 = y1, X2 = (int)MathF.Round(to.x), Y2 = (int)MathF.Round(Screen.height - to.y), From = f, To = f + 12 });
            yield return Frames(4);
            yield return Until(() => Piece(Column, Row) == Type, 600);
        }

        int Piece(int Column, int Row) => four.slots[Column][Row].state == four._slot._state.piece ? four.slots[Column][Row].type : -1;

        IEnumerator Close_Four()
        {
            Tap_At(UI_Camera.WorldToScreenPoint(four.button__Close__Root.transform.position));
            yield return Until(() => mag.main.state == _State.gameplay.active, 30);
        }

        // ---- the penguin trap ----

        IEnumerator Open_Trap()
        {
            yield return Stand_At(Trap - 1, G);
            yield return Tap_Key(Key.X);
            yield return Until(() => mag.main.state == _State.gameplay.penguin_Trap && trap.cls != null && trap.state == trap.__state._id.stay, 240);
        }

        // A cube held until charged and let go, as a child knocks it; met says whether it took the knock.
        IEnumerator Knock(int Cube)
        {
            var (x, y) = Button_At(trap.cls.ice_Cubes[Cube].colliders[0]);
            int f = Time.frameCount + 2;
            host.Options.Drags.Add(new ScriptedDrag { X1 = x, Y1 = y, X2 = x, Y2 = y, From = f, To = f + 14 });
            yield return Frames(20);
            yield return Until(() => Knocked(Cube), 30);
        }

        bool Knocked(int Cube) => !trap.ice_Cubes[Cube].exist || trap.ice_Cubes[Cube].hp < 1f;

        string Cube_Text(int Cube) => trap.ice_Cubes[Cube].exist + " hp=" + trap.ice_Cubes[Cube].hp.ToString("0.00", ci);

        protected internal override IEnumerator Host_Course()
        {
            yield return Open_Four();
            Check("host-opens-connect-four", met, "state=" + mag.main.state);
            Signal("four-open");
            yield return Wait_For("four-open");
            if (four.cls == null) yield break;
            yield return Drop(0, 2, 0);
            Check("host-drops-red", met, "cell=" + Piece(2, 0));
            yield return Shot("host-drops-red");
            Signal("red");
            yield return Wait_For("yellow");
            yield return Until(() => Piece(2, 1) == 1, 600);
            Check("host-sees-yellow", met, "cell=" + Piece(2, 1));
            yield return Shot("host-sees-yellow", 20);
            yield return Close_Four();

            yield return Open_Trap();
            Check("host-opens-penguin-trap", met, "state=" + (trap.cls != null ? trap.state : -1));
            if (trap.cls == null) yield break;
            Signal("trap-open", trap.Ice_Cube__Data());
            yield return Wait_For("trap-open");
            yield return Knock(13);
            Check("host-knocks-cube", met, "cube 13 " + Cube_Text(13));
            Signal("knocked");
            yield return Wait_For("client-knocked");
            yield return Until(() => Knocked(22), 600);
            Check("host-sees-client-knock", met, "cube 22 " + Cube_Text(22));
            yield return Shot("host-sees-client-knock", 20);
        }

        protected internal override IEnumerator Client_Course()
        {
            yield return Wait_For("four-open");
            yield return Open_Four();
            Check("client-opens-connect-four", met, "state=" + mag.main.state);
            Signal("four-open");
            if (four.cls == null) yield break;
            yield return Wait_For("red");
            yield return Until(() => Piece(2, 0) == 0, 600);
            Check("client-sees-red", met, "cell=" + Piece(2, 0));
            yield return Shot("client-sees-red", 20);
            yield return Drop(1, 2, 1);
            Check("client-drops-yellow", met, "cell=" + Piece(2, 1));
            yield return Shot("client-drops-yellow");
            Signal("yellow");
            yield return Close_Four();

            yield return Wait_For("trap-open");
            string board = Read("trap-open");
            // The table waits a second of its own for the host's board, then plays one of its own.
            real_Rate = true;
            yield return Open_Trap();
            bool open = met;
            // The host's board comes over the network: the table may be open here before it has.
            yield return Until(() => trap.cls != null && trap.Ice_Cube__Data() == board, 600);
            real_Rate = false;
            Check("client-opens-hosts-penguin-trap", open && met, "state=" + (trap.cls != null ? trap.state : -1) + " board=" + (trap.cls != null ? trap.Ice_Cube__Data() : "") + " host's=" + board);
            if (trap.cls == null) yield break;
            yield return Shot("client-opens-hosts-penguin-trap");
            Signal("trap-open");
            yield return Wait_For("knocked");
            yield return Until(() => Knocked(13), 600);
            Check("client-sees-host-knock", met, "cube 13 " + Cube_Text(13));
            yield return Knock(22);
            Check("client-knocks-cube", met, "cube 22 " + Cube_Text(22));
            yield return Shot("client-knocks-cube");
            Signal("client-knocked");
        }
    }
}
