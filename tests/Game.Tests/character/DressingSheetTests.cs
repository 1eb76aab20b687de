using System;
using System.Collections.Generic;
using System.IO;
using Engine;
using Xunit;
using Zuno.Data;
using Zuno.Net;
using Zuno.Tests.Core;

namespace Zuno.Tests.Character
{
    /// <summary>
    /// Contact sheets of dressed figures standing idle, to look at: every head and hair style, every hat, every
    /// face, every body, every held item, and one outfit turned through the views.
    /// </summary>
    public class DressingSheetTests : FlowFixture
    {
        /// <summary>The default outfit with skin-coloured skin, as the sheets show every entry on it.</summary>
        static int[] Outfit()
        {
            var d = _Dressing.Default();
            d[_Dressing._type._color.head] = _Dressing._id._color.head.skin;
            d[_Dressing._type._color.body] = _Dressing._id._color.body.skin;
            return d;
        }

        [Fact]
        public void The_sheets_draw_every_entry_of_every_slot_on_a_standing_figure()
        {
            var main = To_Play();
            var mag = main.mag;
            var node = new SceneObject("Sheet Figure");
            var f = Guest__Figure.Build(mag, node, 1);
            var t = _Dressing._type;
            int idle = mag.character.state._id.idle.standard;
            int Sheet(string Name, int Type, Action<int[]> Dress = null)
            {
                int n = _Dressing._id.numbers[Type];
                void Cell(Texture tex, int k, int x, int y, int scale)
                {
                    var d = Outfit();
                    Dress?.Invoke(d);
                    d[Type] = k;
                    f.Dress(d);
                    f.Enter(idle);
                    FigureSheet.Draw(tex, node, x, y, scale);
                }
                FigureSheet.Write(Name, n, 16, 36, 52, 3, (tex, k, x, y) => Cell(tex, k, x, y, 3));
                // The same larger, 24 to a page, to judge one by one.
                for (int page = 0; page * 24 < n; page++)
                {
                    int first = page * 24;
                    FigureSheet.Write(Name + "_" + page, Math.Min(24, n - first), 8, 28, 50, 6, (tex, k, x, y) => Cell(tex, first + k, x, y, 6));
                }
                return n;
            }
            Sheet("Heads", t.head, d => { d[t.hat] = _Dressing._id.hat.empty; d[t._color.hair] = _Dressing._id._color.hair.brown_B._3; });
            Sheet("Hats", t.hat, d => d[t._color.hair] = _Dressing._id._color.hair.yellow._2);
            Sheet("Faces", t.face, d => d[t.hat] = _Dressing._id.hat.empty);
            Sheet("Bodys", t.body);
            Sheet("Foots", t.foot);
            Sheet("Handhelds", t.handheld);
            // One outfit in states that turn the head through its views.
            var id = mag.character.state._id;
            var states = new[] { idle, id.run.standard, id.squat.standard, id.jump.standard, id.look_Up.standard, id.sit.front.standard, id.sit.side.standard, id.sleep.front._front.action, id.climb.idle, id.kneel.standard, id.clapping.action, id.kiss.action };
            FigureSheet.Write("Views", states.Length, 6, 36, 52, 4, (tex, k, x, y) =>
            {
                f.Dress(Outfit());
                f.Enter(states[k]);
                FigureSheet.Draw(tex, node, x, y, 4);
            });
            Assert.True(File.Exists(Path.Combine(FigureSheet.Folder, "Hats.png")));
        }
    }
}
