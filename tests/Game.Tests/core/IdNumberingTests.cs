/*
 * Checks how MyBehaviour.Order, MyBehaviour.Orders and Id_Tree hand out consecutive ids to single
 * ints, arrays and whole object trees. The counter holds the last id given, not the next one, so a
 * numbering that should begin at 0 starts from -1. The small Tree class supplies the nested
 * fields, and its declaration order decides the expected ids.
 */
using System.Collections.Generic;
using Xunit;
using Zuno.Core;

namespace Zuno.Tests.Core
{
    public class IdNumberingTests
    {
        // Ids are written by reflection, which the compiler cannot see.
#pragma warning disable CS0649
        sealed class Tree
        {
            /// <summary>
            /// Moving a field in this class changes the ids expected below: first is 0, inner takes
            /// 1 and 2, frames 3 to 5 and last 6.
            /// </summary>
            public int first;
            public readonly Inner inner = new Inner();
            public readonly int[] frames = new int[3];
            public string label = "not an id";
            public int last;

            public sealed class Inner
            {
                public int a;
                /// <summary>
                /// An empty array takes no id, so b follows a directly.
                /// </summary>
                public readonly int[] none = new int[0];
                public int b;
            }
        }
#pragma warning restore CS0649

        [Fact]
        public void Order_raises_the_counter_before_each_id()
        {
            int count = -1, x = 0, y = 0, z = 0;
            MyBehaviour.Order(ref count, ref x);
            MyBehaviour.Order(ref count, ref y);
            MyBehaviour.Order(ref count, ref z);
            Assert.Equal((0, 1, 2, 2), (x, y, z, count));

            int[] empty = new int[0];
            MyBehaviour.Orders(ref count, empty);
            Assert.Equal(2, count);

            // With 4 as the last id given, the array gets 5, 6 and 7.
            int c = 4;
            int[] three = new int[3];
            MyBehaviour.Orders(ref c, three);
            Assert.Equal(new[] { 5, 6, 7 }, three);
        }

        [Fact]
        public void A_tree_is_numbered_depth_first_in_declaration_order()
        {
            var t = new Tree();
            int count = -1;
            MyBehaviour.Orders(ref count, t);
            Assert.Equal(0, t.first);
            Assert.Equal(1, t.inner.a);
            Assert.Equal(2, t.inner.b);
            Assert.Equal(new[] { 3, 4, 5 }, t.frames);
            Assert.Equal(6, t.last);
            Assert.Equal(6, count);
            Assert.Equal("not an id", t.label);
            // The count is one more than the last id, 6, because ids start at 0.
            Assert.Equal(7, Id_Tree.Count(t));
        }

        [Fact]
        public void A_list_that_continues_another_starts_from_its_id()
        {
            var shared = new Tree();
            int count = -1;
            MyBehaviour.Orders(ref count, shared);
            var own = new Tree.Inner();
            // A local copy of b's id, 2, serves as the counter, so numbering the second list gives
            // 3 and 4 without changing the shared tree.
            int next = shared.inner.b;
            MyBehaviour.Orders(ref next, own);
            Assert.Equal((3, 4), (own.a, own.b));
        }

        [Fact]
        public void Skipped_objects_keep_their_values()
        {
            var t = new Tree();
            int count = -1;
            // The set holds the inner object itself. Its ints stay 0 and use up no ids, so frames
            // continues at 1 straight after first.
            Id_Tree.Order(ref count, t, new HashSet<object> { t.inner });
            Assert.Equal((0, 0, 0), (t.first, t.inner.a, t.inner.b));
            Assert.Equal(new[] { 1, 2, 3 }, t.frames);
            Assert.Equal(4, t.last);
        }

        /// <summary>
        /// An end of 0 means the whole length. Any other end here is inclusive and gives end + 1,
        /// even past the length: 5 gives 6 for a length of 2.
        /// </summary>
        [Theory]
        [InlineData(10, 0, 10)]
        [InlineData(10, 3, 4)]
        [InlineData(2, 5, 6)]
        public void End_is_the_exclusive_bound(int length, int end, int expected)
        {
            Assert.Equal(expected, MyBehaviour.End_(length, end));
        }

        [Fact]
        public void Last_of_a_count()
        {
            Assert.Equal(-1, MyBehaviour.Last(0));
            Assert.Equal(4, MyBehaviour.Last(5));
        }
    }
}
