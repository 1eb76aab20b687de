using Engine;
using Zuno.Core;

namespace Zuno.Net
{
    /// <summary>
    /// The tourist train's engine under a guest's figure, as the player's own is: shown in the two train states with
    /// the rider raised into the cab, and gone with the raise as soon as the guest is in any other state.
    /// </summary>
    public sealed class Guest__Train_Engine : Component
    {
        public Guest__Main guest;
        public Sprite sprite;
        bool shown;

        // Where the player's engine hangs and how high its rider sits.
        static Vector2 offset => Zuno.Player.Player__Sprite.train_Offset;
        static Vector2 seat => Zuno.Player.Player__Sprite.train_Seat;
        const int width = Zuno.Player.Player__Sprite.train_Width, height = Zuno.Player.Player__Sprite.train_Height;

        /// <summary>The engine on the guest's figure, made the first time the figure is seen on the train.</summary>
        public static void Show(Guest__Main G)
        {
            var root = G.image?.root;
            if (root == null || G.mag == null) return;
            var e = root.GetComponent<Guest__Train_Engine>();
            if (e == null)
            {
                e = root.AddComponent<Guest__Train_Engine>();
                e.guest = G;
                e.sprite = Scene__Parts.Sprite(root, "Train", "Player", "Player_Tourist_Train", width, height, 0);
                MyBehaviour.PosSet(e.sprite.gameObject, offset);
                MyBehaviour.Active(e.sprite.gameObject, false);
            }
            e.Set(true);
        }

        void Set(bool On)
        {
            if (sprite == null) return;
            var d = _Sprite.depth;
            if (guest.band >= 0 && guest.band < d.player_Images.Length) MyBehaviour.Sprite_Depth(sprite, d.player_Images[guest.band].objects_Middle_Fronts[0]);
            if (shown == On) return;
            shown = On;
            MyBehaviour.Active(sprite.gameObject, On);
            Guest__State__Common.Root_Offset(guest, On ? seat : Vector2.zero);
        }

        public override void Update()
        {
            if (guest?.mag == null || sprite == null || !shown) return;
            if (!guest.mag.character.state.term.special.Tourist_Train(guest.state)) Set(false);
        }
    }
}
