using Engine;

namespace Zuno.Tests.character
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
            mag.dressing = new Dressing__Manager();
            new Init__Db__Image__State().Init();
            // The held-item ids, as the boot's table set-up numbers them; before that every one reads 0, the first
            // umbrella among them.
            if (_Dressing._id.handheld.number == 0) _Dressing.Init__Id__Handheld();
            // Water lies in the middle layer, as the shipped catalogue puts it, so the physics reads its kind there.
            TileWorld.Kind(_Tile.id.nature.element.water.blue_A, 1, 1, _Tile.depth.middle);
            var lava = TileWorld.Kind(lava_Id, 1, 1, _Tile.depth.middle);
            lava.interacts[_Tile.interact.liquid.lava] = true;
        }

        public void Put(int Id, int X, int Y, int Depth) => tile.tiles[X, Y, Depth].id = Id;

        /// <summary>A body standing by its bottom middle at layout pixels, its probes read at the previous timing there.</summary>
        public Physics__Manager.Physics Body(float X, float Y)
        {
            var b = world.Body(X, Y);
            world.physics.Margin_Tiles_Get(ref b, Physics__Manager._timeing.prev, b.position.world);
            return b;
        }

        public static Player__Image Figure() => Player__Image.Build(new SceneObject("Figure"), "Image");
        public static int[] Dressing() => new int[13];
    }
}
