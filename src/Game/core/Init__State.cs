/*
 * Numbers the states in _State with one counter passed from group to group, then copies chosen
 * states into start and end markers. Initialization runs it before loading the title, because Main
 * compares its state with these numbers.
 */
using Engine;

namespace Zuno.Core
{
    /// <summary>Numbers every main state once per process and sets the group markers the range tests use.</summary>
    public sealed class Init__State : MyBehaviour
    {
        public void Init()
        {
            int count = -1;
            MyBehaviour.Order(ref count, ref _State.init);
            MyBehaviour.Order(ref count, ref _State.loading_Animation);
            MyBehaviour.Orders(ref count, _State._update);

            var g = _State.gameplay;
            MyBehaviour.Orders(ref count, g);
            // The markers copy numbers, so they must follow the Orders call that fills the group.
            g.start = g.active;
            g.end = g.connect_Four;

            var m = _State.menu;
            MyBehaviour.Orders(ref count, m);
            m.gameplay_Start = m.tile;
            m.gameplay_End = m.photo_WeChat;
            m.menu_Start = m.main;
            m.menu_End = m.texture;

            var n = _State.network;
            MyBehaviour.Orders(ref count, n);
            n.start = n.single.menu;
            n.end = n.multiplayer.client.disconnect.message;
            _State.number = count + 1;
        }
    }
}
