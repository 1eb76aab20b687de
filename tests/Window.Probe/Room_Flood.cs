using System.Collections;
using Engine;
using Zuno.Core;
using Zuno.Net;
using Zuno.Objects;

namespace Window.Probe
{
    /// <summary>
    /// Two windows in one room, each a peer gone bad in turn. The host sends its client 20,000 object adds it never made
    /// itself, over the object kinds; the client keeps no more objects than a world holds and its log grows by a few
    /// lines. Then the client sends the host 22,000 messages that do not hold and asks for 20,000 objects over the kinds:
    /// the host's log grows by a few lines (each kind of warning written at its 1st, 10th, 100th...), its world keeps no
    /// more objects than a world holds, and the client holds what the host does. When the room ends each side's log says
    /// how many warnings of each kind it was given.
    /// </summary>
    public sealed class Room_Flood : Room_Driver
    {
        const int Junk = 22000, Adds = 20000, Per_Frame = 400;

        int[] placeable;

        int[] Placeable()
        {
            if (placeable != null) return placeable;
            var list = new System.Collections.Generic.List<int>();
            for (int k = 0; k < mag.objects.kinds.Length; k++) if (mag.objects.Template__Kind(k) != null) list.Add(k);
            return placeable = list.ToArray();
        }

        Network__Multiplayer__World__Method M => mag.multi.world.method;

        string Add_Text(int I)
        {
            var kinds = Placeable();
            return mag.multi.common__Transfer.Objects__Add__Send(kinds[I % kinds.Length], new Vector2(20 + I % 60, G + 4), MyBehaviour.right);
        }

        int Objects => mag.objects.Number_All();

        protected internal override IEnumerator Host_Course()
        {
            // The host gone bad: adds it never made, straight to its client.
            var transfer = mag.multi.world.transfer;
            for (int i = 0; i < Adds; i++)
            {
                transfer.Send(M.server.client.objects.add, Add_Text(i));
                if (i % Per_Frame == Per_Frame - 1) yield return null;
            }
            Signal("host-flooded");
            Check("host-world-untouched", Objects == 0, "objects=" + Objects);

            // Now the client floods the host.
            yield return Wait_For("client-ready");
            int warnings = Log.WarningCount;
            yield return Wait_For("client-flooded", 7200);
            bool flooded = met;
            // The flood is still on its way after the client's signal: its first refused adds are waited for, then
            // the rest of it is given its time.
            yield return Until(() => Objects > 0 && Count("asks for more than") >= 1, 1800);
            yield return Settle(120);
            int grown = Log.WarningCount - warnings;
            Check("host-log-stays-short", flooded && grown < 100, "warnings=" + grown);
            // A hand puts objects down a few a second: the flood's adds past that are refused, and said a few times.
            int said = Count("asks for more than");
            Check("host-world-keeps-its-most-objects", Objects > 0 && Objects < Adds / 100 && Objects <= Objects__Manager.world_Number_Max, "objects=" + Objects);
            Check("host-refused-adds-said-few-times", said >= 1 && said <= 5, "lines=" + said);
            Signal("host-objects", Objects.ToString(ci));
            yield return Wait_For("client-counted");

            // The room ends on the host's side: its log says what the client gave.
            mag.multi.server.Menu(1);
            yield return Frames(5);
            mag.multi.Disconnect__Confirm();
            yield return Frames(5);
            mag.multi.Disconnect__Confirm__Yes();
            yield return Until(() => mag.multi.Term_Single_Mode(), 600);
            Check("host-sums-up-the-room", Count("In the room, player " + Engine.Log.Quote(Room_Probe.client_Name) + " gave") > 0, "summary lines=" + Count("In the room, player"));
        }

        static int Count(string Text)
        {
            int n = 0;
            foreach (var e in Log.Entries) if (e.Text.Contains(Text, System.StringComparison.Ordinal)) n++;
            return n;
        }

        protected internal override IEnumerator Client_Course()
        {
            int warnings = Log.WarningCount;
            yield return Wait_For("host-flooded");
            // The adds are still on their way after the host's signal: the world is waited for until it holds its
            // most, then the rest of the flood is given its time.
            yield return Until(() => Objects >= Objects__Manager.world_Number_Max, 1800);
            yield return Settle(300);
            int grown = Log.WarningCount - warnings;
            Check("client-keeps-its-most-objects", Objects == Objects__Manager.world_Number_Max, "objects=" + Objects);
            Check("client-log-stays-short", grown < 100 && Count("the world holds its most objects") == 1, "warnings=" + grown);

            // The client gone bad: messages no peer of this game sends, then objects asked for far faster than a hand puts them.
            var transfer = mag.multi.world.transfer;
            Signal("client-ready");
            for (int i = 0; i < Junk; i++)
            {
                switch (i % 5)
                {
                    case 0: transfer.Send_Server(1000 + i % 50, "junk"); break;
                    case 1: transfer.Send_Server(M.client.tile.add.request, "NaN¦5¦0¦7¦0¦¦1"); break;
                    case 2: transfer.Send(M.common.guest.state, "99999"); break;
                    case 3: transfer.Send_Server(M.server.client.tile.add, "1¦1¦1¦1¦0¦"); break;
                    default: transfer.Send(M.common.sound.play, "-3"); break;
                }
                if (i % Per_Frame == Per_Frame - 1) yield return null;
            }
            for (int i = 0; i < Adds; i++)
            {
                transfer.Send_Server(M.client.objects.add.request, Add_Text(i));
                if (i % Per_Frame == Per_Frame - 1) yield return null;
            }
            Signal("client-flooded");
            yield return Wait_For("host-objects", 7200);
            Check("client-flooded-host", met, "objects here=" + Objects + ", on the host=" + Read("host-objects"));
            Signal("client-counted");
        }
    }
}
