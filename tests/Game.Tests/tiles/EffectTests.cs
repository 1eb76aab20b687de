/*
 * Checks the lights that shine from tiles at night, in two stages: Check or Add records wanted
 * lights in effects, and Set matches the pooled objects to that list. Clear empties the wanted
 * list but keeps the objects for reuse, and _Update then removes surplus ones slowly and runs the
 * shared brightness pulse. The constructor supplies the template and the root that Set needs to
 * make objects.
 */
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Tests.UI;
using Zuno.Tiles;
using Zuno.World;

namespace Zuno.Tests.Tiles
{
    /// <summary>Night lights: which cells shine, the pooled circles and their slow recycling.</summary>
    public class EffectTests : GameFixture
    {
        readonly SpriteWorld w;
        readonly int cake, lamp;
        Tile_Sprite__Effect E => w.ts.effect;
        static int F => _Tile.depth.front;

        public EffectTests()
        {
            w = new SpriteWorld();
            cake = SpriteWorld.Shape(_Tile.id.food.cake.birthday.pink, "Cake");
            lamp = SpriteWorld.Shape(_Tile.id.park.lamp.black.white, "Lamp");
            // The factory builds one light: a root carrying Tile__Effect and a child carrying the
            // sprite. The component's root, obj and sprite fields are filled here because Set
            // works through them.
            E.template = new Template("Light", () =>
            {
                var root = new SceneObject("Light");
                var fx = root.AddComponent<Tile__Effect>();
                fx.root = root;
                fx.obj = new SceneObject("Circle", root);
                fx.sprite = fx.obj.AddComponent<Sprite>();
                return root;
            });
            E.root = new SceneObject("Lights");
        }

        public override void Dispose()
        {
            // The setting is static and one test turns it off, so it is put back for the tests
            // that follow.
            Global.setting.graphic.is_Light = true;
            base.Dispose();
        }

        [Fact]
        public void A_cake_shines_by_day_and_a_lamp_only_when_lit_and_switched_on()
        {
            w.Set(1, 6, F, cake);
            w.Set(2, 6, F, lamp);
            E.Check(w.tiles, cake, 1, 6);
            E.Check(w.tiles, lamp, 2, 6);
            Assert.Single(E.effects);
            w.tiles[2, 6, F].Effect__Set(true);
            E.Check(w.tiles, lamp, 2, 6);
            // The effect flag alone is not enough for a lamp; its toggle must be on too. The cake
            // needed neither.
            Assert.Single(E.effects);
            w.tiles[2, 6, F].toggle.state = MyBehaviour.on;
            E.Check(w.tiles, lamp, 2, 6);
            Assert.Equal(2, E.effects.Count);

            // Emptied first, so the later empty list proves that the setting blocked the cake
            // rather than that an old entry was missed.
            E.Clear();
            Global.setting.graphic.is_Light = false;
            E.Check(w.tiles, cake, 1, 6);
            Assert.Empty(E.effects);
        }

        [Fact]
        public void A_light_is_placed_over_its_cell_sized_by_its_kind_and_a_lamp_glows_behind()
        {
            w.tiles[2, 3, F].Effect__Set(true);
            w.tiles[2, 3, F].toggle.state = MyBehaviour.on;
            E.Add(2, 3, E._id.light.circle, lamp);
            E.Set();
            var o = E.objects[0];
            // Its offset counts from the cell's top-left corner, which is where a display cell stands.
            Assert.Equal(new Vector3(32f + 8f, 48f - 3f, 0f), o._class.root.transform.localPosition);
            Assert.Equal(("Tile_Effect_Light_Circle", 24, _Sprite.depth.tile_Effect_Back), (o._class.sprite.spriteName, o._class.sprite.width, o._class.sprite.depth));
            Assert.Equal(0.35f, o._class.sprite.alpha, 4);
            Assert.True(o._class.sprite.Exists);
        }

        [Fact]
        public void Surplus_light_objects_hide_at_once_and_go_one_every_five_seconds_last_first()
        {
            for (int n = 0; n < 10; n++) E.Add(n, 2, E._id.light.circle, cake);
            E.Set();
            var kept = E.objects[2].obj;
            E.Clear();
            // Three wanted lights against ten objects: the first three are reused in place and
            // seven become surplus.
            for (int n = 0; n < 3; n++) E.Add(n, 2, E._id.light.circle, cake);
            E.Set();
            Assert.Equal(10, E.objects.Count);
            for (int n = 3; n < 10; n++) Assert.False(E.objects[n].obj.activeSelf);
            // At 4.9 seconds nothing goes; 0.2 more passes the 5 second mark and one object goes.
            // Six further steps of 5 take the nine left down to three, where it stops because
            // those are in use.
            Host.Step(4.9f, false);
            E._Update();
            Assert.Equal(10, E.objects.Count);
            Host.Step(0.2f, false);
            E._Update();
            Assert.Equal(9, E.objects.Count);
            for (int n = 0; n < 6; n++) { Host.Step(5f, false); E._Update(); }
            Assert.Equal(3, E.objects.Count);
            Assert.Same(kept, E.objects[2].obj);
            Host.Step(5f, false);
            E._Update();
            Assert.Equal(3, E.objects.Count);
        }

        [Fact]
        public void The_pulse_stays_bright_fades_stays_dim_and_fades_back_in_three_seconds()
        {
            E.Add(1, 2, E._id.light.circle, cake);
            E.Set();
            var s = E.objects[0]._class.sprite;
            var steps = new System.Collections.Generic.List<int>();
            for (int n = 0; n < 30; n++) { Host.Step(0.1f, false); E._Update(); steps.Add(E._light.step); }
            // Entry n is the step after (n + 1) / 10 seconds: bright at 0.4, fading at 0.6, dim at
            // 1.6, rising at 2.1, and bright again at 3.0, where the cycle restarts.
            Assert.Equal(1, steps[3]);
            Assert.Equal(2, steps[5]);
            Assert.Equal(3, steps[15]);
            Assert.Equal(4, steps[20]);
            Assert.Equal(1, steps[29]);
            Assert.InRange(s.alpha, 0.28f, 0.35f);
        }
    }
}
