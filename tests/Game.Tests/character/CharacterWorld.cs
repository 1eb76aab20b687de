using Engine;
using Zuno.Character;
using Zuno.Core;
using Zuno.Data;
using Zuno.Tests.World;
using Zuno.World;

namespace Zuno.Tests.Character
{
    /// <summary>
    /// A small world of text rows (as <see cref="PhysicsWorld"/> draws them) with the character hub started on it, the
    /// poses numbered as the boot numbers them, and a figure rig and dressing to hand to the behaviours.
    /// </summary>
    internal sealed class CharacterWorld
    {
        public readonly PhysicsWorld world;
        public Manager mag => world.world.mag;
        public Character__Manager chr => mag.character;
        public Character__State state => chr.state;
        public Character__State._Id id => chr.state._id;
        public Tile__Manager tile => world.tile;
        public static int lava_Id => TileWorld.Block(8);
        public static int water_Id => PhysicsWorld.water_Id;

        public CharacterWorld(params string[] Rows)
        {
            world = new PhysicsWorld(0, Rows);
            Catalogue.Dressing();
            mag.dressing = new Dressing__Manager();
            Scene__Dressing.Build(mag.dressing);
            new Init__Db__Image__State().Init();
            // The painters draw from the pose tables and the poses' drawing order, on the figure bands of the sprite depths.
            Catalogue.Poses();
            if (_Sprite.depth.player_Images == null) Catalogue.Depths();
            Scene__Character__Image.Build(mag, chr);
            chr.image.Init();
            // Water lies in the middle layer, as the shipped catalogue puts it, so the physics reads its kind there.
            TileWorld.Kind(_Tile.id.nature.element.water.blue_A, 1, 1, _Tile.depth.middle);
            var lava = TileWorld.Kind(lava_Id, 1, 1, _Tile.depth.middle);
            lava.interacts[_Tile.interact.liquid.lava] = true;
        }

        public void Put(int Id, int X, int Y, int Depth) => tile.tiles[X, Y, Depth].Id__Set(Id);

        /// <summary>A body standing by its bottom middle at layout pixels, its probes read at the previous timing there.</summary>
        public Physics__Manager.Physics Body(float X, float Y)
        {
            var b = world.Body(X, Y);
            world.physics.Margin_Tiles_Get(ref b, Physics__Manager._timeing.prev, b.position.world);
            return b;
        }

        /// <summary>A figure made from the figure template, its slots wired and its name tables made, as the painter makes one.</summary>
        public static Player__Image Figure()
        {
            Catalogue.Dressing();
            Catalogue.Assets_Root();
            var image = Character__Template.Build__Figure(Character__Layout.Figure);
            image.Init();
            new Character__Sprite().Image__Instantiate__Head(ref image.head);
            return image;
        }

        public static int[] Dressing() => new int[13];

        /// <summary>The first body of the catalogue with an idle style (0 standard, 1 droop standard, 2 droop close, 3 pocket, 4 slim, 5 kimono).</summary>
        public static int Body_Of(int Style)
        {
            Catalogue.Dressing();
            for (int b = 0; b < _Dressing.bodys.Length; b++) if (_Dressing.bodys[b].body.idle == Style) return b;
            throw new System.InvalidOperationException("no body of idle style " + Style);
        }
    }
}
