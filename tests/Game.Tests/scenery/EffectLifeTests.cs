using System.Collections.Generic;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Data;
using Zuno.Scenery;
using Zuno.Tests.Core;
using Zuno.Tests.Player;
using Zuno.World;

namespace Zuno.Tests.Scenery
{
    /// <summary>
    /// Every effect kind run through its whole life in the booted game, where the game starts it: embers and bubbles
    /// deep in lava and water, splashes and ripples on their surfaces, debris thrown up over the ground and the water,
    /// smoke, landings and tile marks on the ground, the rest in the air beside the player. Every sprite shown on the
    /// way names a picture its atlas holds.
    /// </summary>
    public class EffectLifeTests : PhysicsFixture
    {
        static Effect__Manager._Id I => Effect__Manager._id;

        // Ground with its top at row 6; a lava pool over columns 13 to 17 and a water pool over 23 to 27, five deep, the
        // player between them, where the view shows all it needs.
        static readonly string[] Pools =
        {
            "........................................",
            "........................................",
            "........................................",
            "........................................",
            "#############LLLLL#####~~~~~############",
            "#############LLLLL#####~~~~~############",
            "#############LLLLL#####~~~~~############",
            "#############LLLLL#####~~~~~############",
            "#############LLLLL#####~~~~~############",
            "########################################",
        };

        const int Ground = 6, Player_Column = 20, Pit_Column = 15, Pool_Column = 25;

        Effect__Manager eff => mag.effect;

        void Pool_World()
        {
            World(80, Pools);
            Idle_At(Player_Column, Ground);
        }

        int Liquid(bool Lava) => Lava ? Physics__Manager._interact.liquid.type.lava : Physics__Manager._interact.liquid.type.water;

        /// <summary>Where each kind is started, with the types it is started with.</summary>
        List<(string where, int id, int type, Vector2 at)> Starts()
        {
            var list = new List<(string, int, int, Vector2)>();
            var l = I.liquid;
            Vector2 surface(int C) => new Vector2(X(C) + 8f, Y(Ground));
            // Deep enough for a bubble's whole rise, high enough for the view from the ground.
            Vector2 deep(int C) => new Vector2(X(C) + 8f, Y(2) + 2f);
            foreach (bool lava in new[] { true, false })
            {
                int c = lava ? Pit_Column : Pool_Column, t = Liquid(lava);
                string name = lava ? "lava" : "water";
                list.Add((name + " surface", l.splash_Small, t, surface(c)));
                list.Add((name + " surface", l.splash_Middle, t, surface(c)));
                list.Add((name + " surface", l.ripple, t, surface(c)));
                list.Add(("deep in " + name, l.bubble, t, deep(c)));
            }
            list.Add(("deep in lava", l.lava, 0, deep(Pit_Column)));
            var d = eff._tile._debris.type;
            foreach (int t in new[] { d.small, d.middle, d.large })
            {
                list.Add(("thrown over the ground", I.debris, t, new Vector2(X(Player_Column + 2), Y(Ground + 2))));
                list.Add(("thrown over the water", I.debris, t, new Vector2(X(Pool_Column), Y(Ground + 1))));
            }
            var ground = new HashSet<int>
            {
                I.tile.add, I.tile.remove, I.explode, I.move_Smoke, I.brake_Smoke, I.press_Down.hit, I.press_Down.smoke,
                I.fart.standard, I.fart.charge, I.sharp,
            };
            for (int id = 0; id < I.number; id++)
            {
                if (id == I.debris || (id >= l.splash_Small && id <= l.lava)) continue;
                for (int t = 0; t < 3; t++)
                    list.Add(ground.Contains(id) ? ("on the ground", id, t, new Vector2(X(Player_Column + 3) + 8f, Y(Ground)))
                        : ("in the air", id, t, new Vector2(X(Player_Column) + 8f, Y(Ground + 2) + 8f)));
            }
            return list;
        }

        sealed class Run
        {
            public string where;
            public int id, type, dir, slot, serial, frames, shown;
            public bool ended;
        }

        [Fact]
        public void Every_effect_kind_lives_its_life_where_it_is_started_and_shows_only_pictures_its_atlas_holds()
        {
            Pool_World();
            var runs = new List<Run>();
            foreach (var (where, id, type, at) in Starts())
                foreach (int dir in new[] { -1, 1 })
                {
                    int slot = eff.Set__Type__Color(id, at, type, _Palette._pink.a._1, dir);
                    runs.Add(new Run { where = where, id = id, type = type, dir = dir, slot = slot, serial = eff.effects[slot].serial });
                }
            var missing = new SortedSet<string>(System.StringComparer.Ordinal);
            var blank = new SortedSet<string>(System.StringComparer.Ordinal);
            for (int f = 1; f <= 60 * 15; f++)
            {
                Frames(1);
                foreach (var r in runs)
                {
                    if (r.ended) continue;
                    // An ended effect's record may be reused by another start or given back by the pool.
                    var e = r.slot < eff.effects.Count ? eff.effects[r.slot] : null;
                    if (e == null || !e.active || e.serial != r.serial) { r.ended = true; continue; }
                    r.frames++;
                    if (Shown(e)) r.shown++;
                    // A watering spray runs until its holder stops; half the soap bubbles are popped by a touch.
                    if (e.effect_Id == I.watering && r.frames == 30) eff.End__Check(r.slot);
                    if (eff._handheld.Term__Bubble(e.effect_Id) && r.dir < 0 && r.frames == 60) eff.Term__Interact__Point(e.position);
                }
                foreach (var e in eff.effects)
                    if (e.active && Shown(e) && !e.sprite.Exists) missing.Add(Name(e.effect_Id) + " type " + e.type + ": " + e.sprite.atlas + "/" + e.sprite.spriteName);
                foreach (var line in Shown_Pictures.Blank_Lines("")) blank.Add(line);
            }
            var wrong = new List<string>();
            foreach (var r in runs)
            {
                string what = Name(r.id) + " type " + r.type + " " + r.where;
                if (!r.ended) wrong.Add(what + ": never ended");
                if (r.shown < 2) wrong.Add(what + ": shown on " + r.shown + " frames, lived " + r.frames);
            }
            wrong.InsertRange(0, blank);
            wrong.InsertRange(0, missing);
            Assert.True(wrong.Count == 0, string.Join("\n", wrong));
        }

        // The held items' effects beside a child facing either way: the side puffs, the spray and the laser flash are
        // mirrored and offset to the side it faces, the front puff the same both ways; the flash takes its colour from
        // its type (white past the list), and the dust drifts the way the child faces.
        [Theory]
        [InlineData(1)]
        [InlineData(-1)]
        public void Held_item_effects_face_the_way_the_child_does_and_the_flash_takes_its_colour(int Facing)
        {
            Pool_World();
            var at = new Vector2(X(Player_Column) + 8f, Y(Ground + 2) + 8f);
            var h = eff._handheld;
            var g = h._gun_Shoot.type;
            var rows = new (string what, int id, int type, float x, bool mirrored, Color color)[]
            {
                ("side sneeze", I.sneeze.side, 0, 1.5f, true, Color.white),
                ("front sneeze", I.sneeze.front, 0, 0f, false, Color.white),
                ("side whistle", I.whistle.side, 0, 0f, true, Color.white),
                ("watering", I.watering, 0, 8.5f, true, Color.white),
                ("red flash", I.gun_Shoot, g.red, 1.5f, true, Color.FromBytes(236, 105, 65)),
                ("purple flash", I.gun_Shoot, g.purple, 1.5f, true, Color.FromBytes(255, 104, 255)),
                ("flash past the list", I.gun_Shoot, g.white + 1, 1.5f, true, Color.white),
                ("broom dust", I.broom.sweep, 0, 0f, true, Color.white),
            };
            var wrong = new List<string>();
            foreach (var r in rows)
            {
                int slot = eff.Set__Type(r.id, at, r.type, Facing);
                var e = eff.effects[slot];
                Frames(1);
                var t = e.obj.transform;
                float facing_X = r.x == 0f ? 0f : r.x * Facing;
                if (System.Math.Abs(t.localPosition.x - facing_X) > 1e-4f) wrong.Add(r.what + ": offset " + t.localPosition.x + ", not " + facing_X);
                if (t.localScale.x != (r.mirrored ? Facing : 1)) wrong.Add(r.what + ": scale " + t.localScale.x);
                var c = e.sprite.color;
                if (!(Near(c.r, r.color.r) && Near(c.g, r.color.g) && Near(c.b, r.color.b))) wrong.Add(r.what + ": colour " + c);
                if (r.id == I.broom.sweep)
                {
                    float x0 = e.position.x;
                    Frames(30);
                    if (System.Math.Sign(e.position.x - x0) != Facing) wrong.Add("broom dust drifted from " + x0 + " to " + e.position.x);
                }
                eff.End(slot);
            }
            Assert.True(wrong.Count == 0, string.Join("\n", wrong));
        }

        static bool Near(float A, float B) => System.Math.Abs(A - B) < 0.01f;

        // A hit throws ten sparks of the hit's colour at full alpha, whatever alpha the colour had; they are gone about
        // a third of a second later.
        [Fact]
        public void A_hit_throws_ten_sparks_of_its_colour_that_are_gone_in_a_third_of_a_second()
        {
            Pool_World();
            var at = new Vector2(X(Player_Column) + 8f, Y(Ground + 2) + 8f);
            int Sparks() => eff.effects.FindAll(e => e.active && e.effect_Id == I.hit.spark).Count;
            int before = Sparks();
            eff._handheld.Hit_Spark_(at, new Color(1f, 0.5f, 0f, 0.25f));
            var sparks = eff.effects.FindAll(e => e.active && e.effect_Id == I.hit.spark);
            Assert.Equal(10, sparks.Count - before);
            Frames(1);
            Assert.All(sparks, e => Assert.True(Near(e.sprite.color.r, 1f) && Near(e.sprite.color.g, 0.5f) && Near(e.sprite.color.b, 0f) && e.sprite.alpha == 1f, "spark " + e.sprite.color + " alpha " + e.sprite.alpha));
            Frames(17);
            Assert.Equal(10, Sparks());
            Frames(4);
            Assert.Equal(0, Sparks());
        }

        // The body in a pool starts them itself: a bubble every 2 s, in lava an ember every 0.1 s round it. Each
        // rises in its liquid for its whole life (a bubble 5 s and a fade of 1 s, an ember 0.75 s and a fade of 1 s).
        [Theory]
        [InlineData(true)]
        [InlineData(false)]
        public void A_player_in_a_pool_gets_bubbles_and_in_lava_embers_that_live_out_their_time_in_it(bool Lava)
        {
            Pool_World();
            Idle_At(Lava ? Pit_Column : Pool_Column, 1);
            var lives = new Dictionary<int, (int id, int frames, bool ended)>();
            var flicker = new Dictionary<int, List<string>>();
            Color orange = _Palette._orange.b._3, yellow = _Palette._yellow._3;
            var wrong = new SortedSet<string>(System.StringComparer.Ordinal);
            for (int f = 0; f < 60 * 9; f++)
            {
                Frames(1);
                // A life not met again this frame has ended.
                foreach (var k in new List<int>(lives.Keys))
                    if (!lives[k].ended) lives[k] = (lives[k].id, lives[k].frames, true);
                foreach (var e in eff.effects)
                {
                    if (!e.active || (e.effect_Id != I.liquid.bubble && e.effect_Id != I.liquid.lava)) continue;
                    lives.TryGetValue(e.serial, out var l);
                    lives[e.serial] = (e.effect_Id, l.frames + 1, false);
                    if (Shown(e) && !e.sprite.Exists) wrong.Add(Name(e.effect_Id) + ": " + e.sprite.spriteName);
                    if (e.effect_Id == I.liquid.lava && Shown(e))
                    {
                        var c = e.sprite.color;
                        string hue = c.r == orange.r && c.g == orange.g && c.b == orange.b ? "orange" : c.r == yellow.r && c.g == yellow.g && c.b == yellow.b ? "yellow" : c.ToString();
                        if (!flicker.TryGetValue(e.serial, out var seen)) flicker[e.serial] = seen = new List<string>();
                        seen.Add(hue);
                    }
                }
                foreach (var line in Shown_Pictures.Blank_Lines("in the " + (Lava ? "lava" : "water"))) wrong.Add(line);
            }
            int bubbles = 0, embers = 0;
            foreach (var (id, frames, ended) in lives.Values)
            {
                if (!ended) continue;
                if (id == I.liquid.bubble) { bubbles++; Assert.InRange(frames, 6 * 60 - 2, 6 * 60 + 2); }
                else { embers++; Assert.InRange(frames, 105 - 2, 105 + 2); }
            }
            // An ember starts orange and turns yellow and orange by turns every 0.1 s.
            foreach (var kv in flicker)
                if (lives[kv.Key].ended)
                    Assert.Matches(@"^orange ×[56](, yellow ×[67], orange ×[67])+(, yellow ×[1-7])?(, orange ×[1-7])?$", Runs(kv.Value));
            Assert.Empty(wrong);
            Assert.True(bubbles >= 1, bubbles + " bubbles lived out their time");
            if (Lava) Assert.True(embers >= 50, embers + " embers lived out their time");
            else Assert.Equal(0, embers);
        }

        // A broom flown a little way and let go: the stars of its trail stay in the view their whole life. A small
        // star keeps its first frame while it fades for 2 s; a large one twinkles 1, 2, 1 for 0.3 s at full alpha and
        // then keeps its first frame while it fades for 2 s.
        [Fact]
        public void Broom_stars_keep_their_first_frame_and_a_large_one_twinkles_once_before_it_fades()
        {
            Pool_World();
            ply.Handheld__Change(_Dressing._id.handheld.broom.hard.brown_B);
            Hold(1, Key.Space);
            Frames(10);
            Hold(1, Key.X);
            Assert.True(mag.character.state.term.standard.Broom_Fly(ply.state), "not on the broom: state " + ply.state);
            var stars = new Dictionary<int, (int type, List<string> names, List<float> alphas, bool whole)>();
            Engine.Input.FeedKey(Key.Right, true);
            for (int f = 0; f < 60 * 3; f++)
            {
                if (f == 20) Engine.Input.FeedKey(Key.Right, false);
                Frames(1);
                foreach (var e in eff.effects)
                {
                    if (!e.active || e.effect_Id != I.broom.star) continue;
                    bool shown = Shown(e);
                    if (!stars.TryGetValue(e.serial, out var star))
                    {
                        if (!shown) continue;
                        stars[e.serial] = star = (e.type, new List<string>(), new List<float>(), true);
                    }
                    if (!shown) { stars[e.serial] = (star.type, star.names, star.alphas, false); continue; }
                    star.names.Add(e.sprite.spriteName);
                    star.alphas.Add(e.sprite.alpha);
                }
            }
            var large = eff._handheld._broom__Star.type.large;
            int seen_Small = 0, seen_Large = 0;
            foreach (var (type, names, alphas, whole) in stars.Values)
            {
                // Only the stars seen from their first frame to their last.
                if (!whole || alphas.Count == 0 || alphas[alphas.Count - 1] > 0.05f) continue;
                string runs = Runs(names);
                if (type == large)
                {
                    seen_Large++;
                    Assert.True(System.Text.RegularExpressions.Regex.IsMatch(runs, @"^Effect_Broom_Star_1 ×[56], Effect_Broom_Star_2 ×[67], Effect_Broom_Star_1 ×12[0-9]$"), runs);
                    for (int i = 0; i < 17; i++) Assert.Equal(1f, alphas[i]);
                    Assert.InRange(names.Count, 136, 140);
                }
                else
                {
                    seen_Small++;
                    Assert.Matches(@"^Effect_Broom_Star_1 ×1[12][0-9]$", runs);
                    Assert.InRange(names.Count, 118, 122);
                }
                for (int i = 1; i < alphas.Count; i++) Assert.True(alphas[i] <= alphas[i - 1], "a star grew brighter: " + string.Join(" ", alphas));
            }
            Assert.True(seen_Small > 0 && seen_Large > 0, seen_Small + " small and " + seen_Large + " large stars seen through their life, of " + stars.Count);
        }

        static string Runs(List<string> Names)
        {
            var parts = new List<string>();
            for (int i = 0; i < Names.Count;)
            {
                int j = i;
                while (j < Names.Count && Names[j] == Names[i]) j++;
                parts.Add(Names[i] + " ×" + (j - i));
                i = j;
            }
            return string.Join(", ", parts);
        }

        // As a player sees it: the object in the scene, the sprite switched on and not wholly transparent.
        static bool Shown(Effect__Manager.Effect E) => E.sprite.gameObject.activeInHierarchy && E.sprite.enabled && E.sprite.alpha > 0f;

        static string Name(int Id)
        {
            string found = null;
            Walk(Effect__Manager._id, "", Id, ref found);
            return found ?? Id.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        static void Walk(object Node, string Path, int Id, ref string Found)
        {
            foreach (var f in Node.GetType().GetFields())
            {
                var v = f.GetValue(Node);
                if (v is int n) { if (n == Id && f.Name != "number") Found ??= Path + f.Name; }
                else if (v != null && !(v is string) && f.FieldType.IsClass) Walk(v, Path + f.Name + ".", Id, ref Found);
            }
        }
    }
}
