using System;
using Engine;
using Zuno.Core;
using Zuno.Data;
using Zuno.World;

namespace Bench
{
    /// <summary>
    /// The main scene with its player on a ride: a flat strip is cut into the world where the player stands, then the
    /// player gets on a bicycle put down there and pedals back and forth along it, or boards a tourist train at a
    /// station and rides its line to the stop and back, starting again whenever it waits. The ride is reached the way
    /// a player reaches it (the up key, the action key), so the timed frames run the real riding states.
    /// </summary>
    public static class RidesBench
    {
        const int Strip = 200, Height = 6, Line = 40;

        /// <summary>The ride (bicycle; bicycle-idle, on it standing still; train; swing, kept swinging; walk, on foot along the strip; stand, on the strip at rest) set up; what to do before each timed frame, or null when the player did not get on.</summary>
        public static Action<int> Start(HeadlessHost Host, string Ride)
        {
            var mag = SceneManager.FindObjectOfType<Main>().mag;
            var ply = mag.player;
            var g = mag.tile;
            int x0 = (int)MathF.Floor(ply.phy.position.world.x / _Tile.pixel_Size) - 4;
            int y0 = Math.Clamp((int)MathF.Floor(ply.phy.position.world.y / _Tile.pixel_Size), 2, g.world_Size.height - Height - 2);
            for (int c = 0; c < Strip; c++)
            {
                int x = g.X__Loop(x0 + c);
                for (int r = 0; r < Height; r++)
                    for (int d = 0; d < _Tile.depth.number; d++)
                        if (g.tiles[x, y0 + r, d].id != _Tile.id.empty) g.change.Remove(new Vector2(x, y0 + r), d);
                if (g.tiles[x, y0 - 1, _Tile.depth.front].id != _Tile.id.block._block.solid.red)
                    g.change.Add(new Vector2(x, y0 - 1), _Tile.id.block._block.solid.red, "");
            }
            Host.Frames(5);
            int at = g.X__Loop(x0 + 4);
            ply.phy.position.world = new Vector2(at * _Tile.pixel_Size + 8f, y0 * _Tile.pixel_Size);
            ply.Direction(MyBehaviour.right);
            ply.Speed_Zero();
            ply._state.standard.ground._static.Idle(false, 0);
            ply.phy.is_Refresh = true;
            Host.Frames(2);
            if (Ride == "stand") return f => { };
            if (Ride == "bicycle-idle")
            {
                if (Bicycle(Host, mag, at, y0) == null) return null;
                Input.FeedKey(Key.Right, false);
                return f => { };
            }
            if (Ride == "swing") return Swing(Host, mag, at, y0);
            return Ride == "bicycle" ? Bicycle(Host, mag, at, y0) : Ride == "train" ? Train(Host, mag, at, y0) : Ride == "walk" ? Back_And_Forth() : null;
        }

        // Three seconds each way keeps a rider on the strip at full speed most of the time; on foot it is the
        // same scrolling at a walker's speed, to tell the ride's own cost from the world's.
        static Action<int> Back_And_Forth()
        {
            Key held = Key.Right;
            Input.FeedKey(held, true);
            return f =>
            {
                if (f % 180 != 179) return;
                Input.FeedKey(held, false);
                held = held == Key.Right ? Key.Left : Key.Right;
                Input.FeedKey(held, true);
            };
        }

        static Action<int> Bicycle(HeadlessHost Host, Manager Mag, int X, int Y)
        {
            Mag.objects.Add(_Objects.id._object.bicycle.red, new Vector2(X, Y), 1, false, false);
            Host.Frames(3);
            Press(Host, Key.Up);
            if (!Mag.character.state.term.special.Bicycle(Mag.player.state)) return null;
            return Back_And_Forth();
        }

        static Action<int> Train(HeadlessHost Host, Manager Mag, int X, int Y)
        {
            var t = _Tile.id.tourist_Train;
            var g = Mag.tile;
            // The station's three cells begin one left of the player, so the player stands on its middle.
            g.change.Add(new Vector2(g.X__Loop(X - 1), Y), t.station, "");
            for (int c = 2; c < 2 + Line; c++) g.change.Add(new Vector2(g.X__Loop(X + c), Y), t.track, "");
            g.change.Add(new Vector2(g.X__Loop(X + 2 + Line), Y), t.stop, "");
            Host.Frames(3);
            Press(Host, Key.Up);
            if (!Mag.character.state.term.special.Tourist_Train(Mag.player.state)) return null;
            var r = Mag.player.__state._tourist_Train;
            int ready = Mag.character.state.special.tile._tourist_Train.step.ready;
            bool down = false;
            // Waiting at the stop or home: the action key sets off again.
            return f =>
            {
                if (down) { Input.FeedKey(Key.X, false); down = false; }
                else if (r.step == ready) { Input.FeedKey(Key.X, true); down = true; }
            };
        }

        // A swing put down over the player, got on by looking up and pressing up again, and kept going by the held action key.
        static Action<int> Swing(HeadlessHost Host, Manager Mag, int X, int Y)
        {
            Mag.tile.change.Add(new Vector2(X, Y), _Tile.id.park.swing.orange_B, "");
            Host.Frames(3);
            Press(Host, Key.Up);
            Press(Host, Key.Up);
            if (Mag.player.state != Mag.character.state._id.swing) return null;
            Input.FeedKey(Key.X, true);
            return f => { };
        }

        static void Press(HeadlessHost Host, Key K)
        {
            Input.FeedKey(K, true);
            Host.Frames(1);
            Input.FeedKey(K, false);
            Host.Frames(1);
        }
    }
}
