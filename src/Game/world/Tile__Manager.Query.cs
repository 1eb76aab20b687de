/*
 * Answers whether one position's collision flags stop a body at a given face, slope or curve
 * piece. The flags arrive as a bool array indexed by the ids in _collider, so the ids must be
 * numbered first and the array must reach the highest id asked for. One-member questions go
 * through Solid or Through; the Block questions join several of them with or and stop at the first
 * yes. Nothing here writes a flag.
 */
namespace Zuno
{
    // The yes/no questions the physics asks of one position's flags. Solid: enabled and not through.
    public partial class Tile__Manager
    {
        /// <summary>
        /// Two flags give three cases: enable off is no face, enable on with through off is solid,
        /// and both on is pass-through. A through flag left on under a disabled face counts as
        /// neither.
        /// </summary>
        bool Solid(bool[] C, _Collider.Face F) => C[F.enable] && !C[F.through];
        /// <summary>
        /// Sloped is a separate type from Face, hence the overload; its smooth flag has no part in
        /// the answer.
        /// </summary>
        bool Solid(bool[] C, _Collider.Sloped F) => C[F.enable] && !C[F.through];
        bool Through(bool[] C, _Collider.Face F) => C[F.enable] && C[F.through];

        public bool Term__Collider__Border__Top__Solid(bool[] Colliders) => Solid(Colliders, _collider.border.top);
        public bool Term__Collider__Border__Bottom__Solid(bool[] Colliders) => Solid(Colliders, _collider.border.bottom);
        public bool Term__Collider__Border__Left__Solid(bool[] Colliders) => Solid(Colliders, _collider.border.left);
        public bool Term__Collider__Border__Right__Solid(bool[] Colliders) => Solid(Colliders, _collider.border.right);
        public bool Term__Collider__Slope__Left__Solid(bool[] Colliders) => Solid(Colliders, _collider.slope.left);
        public bool Term__Collider__Slope__Right__Solid(bool[] Colliders) => Solid(Colliders, _collider.slope.right);

        /// <summary>
        /// An outside curve counts at both sides in its name: bottom left feeds Block__Top,
        /// Block__Top__Solid and Block__Left.
        /// </summary>
        public bool Term__Collider__Slide__1__Outside__Bottom__Left__Solid(bool[] Colliders) => Solid(Colliders, _collider.slide._1.outside.bottom.left);
        public bool Term__Collider__Slide__1__Outside__Bottom__Right__Solid(bool[] Colliders) => Solid(Colliders, _collider.slide._1.outside.bottom.right);
        public bool Term__Collider__Slide__1__Outside__Top__Left__Solid(bool[] Colliders) => Solid(Colliders, _collider.slide._1.outside.top.left);
        public bool Term__Collider__Slide__1__Outside__Top__Right__Solid(bool[] Colliders) => Solid(Colliders, _collider.slide._1.outside.top.right);
        /// <summary>
        /// Piece 2 lies at the turn of an inside curve. Of the inside curves, the Block questions
        /// below ask about this piece of the two top ones and no other.
        /// </summary>
        public bool Term__Collider__Slide__2__Inside__Top__Left__2__Solid(bool[] Colliders) => Solid(Colliders, _collider.slide._2.inside.top.left._2);
        public bool Term__Collider__Slide__2__Inside__Top__Right__2__Solid(bool[] Colliders) => Solid(Colliders, _collider.slide._2.inside.top.right._2);
        public bool Term__Collider__Slide__2__Outside__Bottom__Left__1__Solid(bool[] Colliders) => Solid(Colliders, _collider.slide._2.outside.bottom.left._1);
        public bool Term__Collider__Slide__2__Outside__Bottom__Left__3__Solid(bool[] Colliders) => Solid(Colliders, _collider.slide._2.outside.bottom.left._3);
        public bool Term__Collider__Slide__2__Outside__Bottom__Right__1__Solid(bool[] Colliders) => Solid(Colliders, _collider.slide._2.outside.bottom.right._1);
        public bool Term__Collider__Slide__2__Outside__Bottom__Right__3__Solid(bool[] Colliders) => Solid(Colliders, _collider.slide._2.outside.bottom.right._3);
        public bool Term__Collider__Slide__2__Outside__Top__Left__1__Solid(bool[] Colliders) => Solid(Colliders, _collider.slide._2.outside.top.left._1);
        public bool Term__Collider__Slide__2__Outside__Top__Left__3__Solid(bool[] Colliders) => Solid(Colliders, _collider.slide._2.outside.top.left._3);
        public bool Term__Collider__Slide__2__Outside__Top__Right__1__Solid(bool[] Colliders) => Solid(Colliders, _collider.slide._2.outside.top.right._1);
        public bool Term__Collider__Slide__2__Outside__Top__Right__3__Solid(bool[] Colliders) => Solid(Colliders, _collider.slide._2.outside.top.right._3);

        /// <summary>
        /// Reads the same two flags as the Solid question for that face, so for an enabled face
        /// exactly one of the two answers is true.
        /// </summary>
        public bool Term__Collider__Border__Top__Through(bool[] Colliders) => Through(Colliders, _collider.border.top);
        public bool Term__Collider__Border__Bottom__Through(bool[] Colliders) => Through(Colliders, _collider.border.bottom);

        /// <summary>Can a body from above rest here, pass-through tops included.</summary>
        public bool Term__Collider__Block__Top(bool[] Colliders)
        {
            // The two _3 pieces are tested by enable alone, like the flat top, while the _1 pieces
            // and the one-cell curves must be solid. A top with enable and through both on gives
            // yes here and no in Block__Top__Solid.
            var o = _collider.slide._2.outside;
            return Colliders[_collider.border.top.enable]
                || Term__Collider__Slide__1__Outside__Bottom__Left__Solid(Colliders)
                || Term__Collider__Slide__1__Outside__Bottom__Right__Solid(Colliders)
                || Term__Collider__Slide__2__Outside__Bottom__Left__1__Solid(Colliders)
                || Colliders[o.bottom.left._3.enable]
                || Term__Collider__Slide__2__Outside__Bottom__Right__1__Solid(Colliders)
                || Colliders[o.bottom.right._3.enable];
        }

        /// <summary>
        /// The same seven members as Block__Top, but each must be solid, so a cell whose one
        /// enabled member is a pass-through top gives false.
        /// </summary>
        public bool Term__Collider__Block__Top__Solid(bool[] Colliders) =>
            Term__Collider__Border__Top__Solid(Colliders)
            || Term__Collider__Slide__1__Outside__Bottom__Left__Solid(Colliders)
            || Term__Collider__Slide__1__Outside__Bottom__Right__Solid(Colliders)
            || Term__Collider__Slide__2__Outside__Bottom__Left__1__Solid(Colliders)
            || Term__Collider__Slide__2__Outside__Bottom__Left__3__Solid(Colliders)
            || Term__Collider__Slide__2__Outside__Bottom__Right__1__Solid(Colliders)
            || Term__Collider__Slide__2__Outside__Bottom__Right__3__Solid(Colliders);

        /// <summary>
        /// Pass-through bottoms do not count. Piece _2 of the outside curves is not in the list, so
        /// a cell with that piece alone gives false.
        /// </summary>
        public bool Term__Collider__Block__Bottom(bool[] Colliders) =>
            Term__Collider__Border__Bottom__Solid(Colliders)
            || Term__Collider__Slide__1__Outside__Top__Left__Solid(Colliders)
            || Term__Collider__Slide__1__Outside__Top__Right__Solid(Colliders)
            || Term__Collider__Slide__2__Inside__Top__Left__2__Solid(Colliders)
            || Term__Collider__Slide__2__Inside__Top__Right__2__Solid(Colliders)
            || Term__Collider__Slide__2__Outside__Top__Left__1__Solid(Colliders)
            || Term__Collider__Slide__2__Outside__Top__Left__3__Solid(Colliders)
            || Term__Collider__Slide__2__Outside__Top__Right__1__Solid(Colliders)
            || Term__Collider__Slide__2__Outside__Top__Right__3__Solid(Colliders);

        /// <summary>
        /// Takes left-hand members from the bottom and top halves alike. Slopes are not asked, so a
        /// cell holding just a slope gives false.
        /// </summary>
        public bool Term__Collider__Block__Left(bool[] Colliders) =>
            Term__Collider__Border__Left__Solid(Colliders)
            || Term__Collider__Slide__1__Outside__Bottom__Left__Solid(Colliders)
            || Term__Collider__Slide__1__Outside__Top__Left__Solid(Colliders)
            || Term__Collider__Slide__2__Inside__Top__Left__2__Solid(Colliders)
            || Term__Collider__Slide__2__Outside__Bottom__Left__1__Solid(Colliders)
            || Term__Collider__Slide__2__Outside__Bottom__Left__3__Solid(Colliders)
            || Term__Collider__Slide__2__Outside__Top__Left__1__Solid(Colliders)
            || Term__Collider__Slide__2__Outside__Top__Left__3__Solid(Colliders);

        /// <summary>
        /// Mirror of Block__Left, the same eight members with right for left. Change both lists
        /// together, or a mirrored tile would block on one side and not on the other.
        /// </summary>
        public bool Term__Collider__Block__Right(bool[] Colliders) =>
            Term__Collider__Border__Right__Solid(Colliders)
            || Term__Collider__Slide__1__Outside__Bottom__Right__Solid(Colliders)
            || Term__Collider__Slide__1__Outside__Top__Right__Solid(Colliders)
            || Term__Collider__Slide__2__Inside__Top__Right__2__Solid(Colliders)
            || Term__Collider__Slide__2__Outside__Bottom__Right__1__Solid(Colliders)
            || Term__Collider__Slide__2__Outside__Bottom__Right__3__Solid(Colliders)
            || Term__Collider__Slide__2__Outside__Top__Right__1__Solid(Colliders)
            || Term__Collider__Slide__2__Outside__Top__Right__3__Solid(Colliders);

        /// <summary>Whether a flag id is a kind-1 slide flag (a curve of one tile's radius).</summary>
        public bool Term__Collider__Slide__Inside__1(int Collider) =>
            _collider.slide._1.inside.bottom.left.enable <= Collider && Collider <= _collider.slide._1.outside.top.right.through;
    }
}
