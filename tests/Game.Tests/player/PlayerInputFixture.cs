using System.Collections.Generic;
using Engine;
using Xunit;

namespace Zuno.Tests.player
{
    /// <summary>The real game in free play with the player standing on the meadow, keys and fingers fed as the desktop feeds them, and the entries the input chose read back.</summary>
    public abstract class PlayerInputFixture : PlayerFixture
    {
        protected Player__Input In => ply.input;
        protected Input__Manager Keys => mag.input;
        protected Player__Manager.__State._Jump.From From => ply.__state._jump.from;
        protected static _Dressing._Id.Handheld H => _Dressing._id.handheld;
        protected int W => mag.tile.world_Size.width;

        protected PlayerInputFixture()
        {
            Play();
            Assert.True(Host.RunUntil(() => ply.state == Id.idle.standard, 120), "the player never landed");
            Hand(H.empty.standard);
        }

        protected void Hand(int Id_) => ply.dressing_Id[_Dressing._type.handheld] = Id_;

        /// <summary>The first held item whose catalogue entry allows the action.</summary>
        protected static int Item_Allowing(int Action)
        {
            for (int i = 0; i < _Dressing.handhelds.Length; i++)
                if (_Dressing.handhelds[i].actions[Action]) return i;
            Assert.Fail("no held item allows action " + Action);
            return 0;
        }

        /// <summary>The first tile whose catalogue record passes the test.</summary>
        protected static int Tile_Where(System.Func<int, bool> Test)
        {
            for (int i = 0; i < _Tile.tiles.Length; i++)
                if (_Tile.tiles[i] != null && Test(i)) return i;
            Assert.Fail("no tile fits");
            return 0;
        }

        static readonly Key[] all = { Key.Left, Key.Right, Key.Up, Key.Down, Key.Space, Key.X, Key.W, Key.S };

        protected static void Hold(params Key[] K)
        {
            foreach (var k in K) Input.FeedKey(k, true);
        }

        protected static void Let_Go(params Key[] K)
        {
            foreach (var k in (K.Length == 0 ? all : K)) Input.FeedKey(k, false);
        }

        /// <summary>One frame with these keys down (pressed now unless held already); the entries it made.</summary>
        protected List<string> Frame(params Key[] K)
        {
            Hold(K);
            Log.Clear();
            Frames(1);
            return new List<string>(Log.entries);
        }

        /// <summary>Enters a state through the setter, every key up and the log cleared.</summary>
        protected void In_State(int State_)
        {
            Let_Go();
            Frames(1);
            State._Set(State_);
            Log.Clear();
        }

        /// <summary>Runs one frame and reads a value the moment the player's input step ends, before the states and physics move on.</summary>
        protected T After_Input<T>(System.Func<T> Read, params Key[] K)
        {
            T value = default;
            Log.on_Call = (o, n) => { if (o is Player__Input) value = Read(); };
            Frame(K);
            Log.on_Call = null;
            return value;
        }

        /// <summary>The entries the player's input step chose this frame, before the states and physics of the frame answer.</summary>
        protected List<string> Input_Entries(params Key[] K) => After_Input(() => new List<string>(Log.entries), K);

        /// <summary>Frames until this many seconds of frame time have passed.</summary>
        protected void Wait(float Seconds)
        {
            int n = (int)System.Math.Round(Seconds / Time.deltaTime);
            if (n > 0) Frames(n);
        }

        /// <summary>The window point that touches a world point.</summary>
        protected Vector2 Screen_Of_World(Vector2 World)
        {
            var cam = mag.camera.cameras[mag.camera._id._default];
            var input = World - mag.converter.Position__Input__To__World(Vector2.zero);
            return input * cam.PixelsPerUnit + new Vector2(Screen.width / 2f, Screen.height / 2f);
        }

        protected static string E(string Class, string Entry, string Args = "") => "Player__State__" + Class + "." + Entry + "(" + Args + ")";
        protected static string B(bool V) => V ? "true" : "false";
    }
}
