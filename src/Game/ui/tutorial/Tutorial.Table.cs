/*
 * Fills the table that tells the guided first play what to do when each numbered step is over.
 * Init__Table runs once, from Init__State, after the ids are numbered, and the Rows__ helpers lay
 * down runs of steps that several phases share. At play time State__End looks up ends[state], and
 * the row found there sets the look of the text and then calls a Type, Erase, Wait or bounce
 * method for the step that follows. A row therefore describes the work of the next step, not of
 * the step it is filed under, and has to agree with the field order in __State. Steps with a
 * runner of their own, such as move_In and rotate, have no row.
 */
using System;
using Zuno.Core;

namespace Zuno.UI
{
    // The script: what each state does when it ends. As a rule it enters the next state and starts that state's work.
    public sealed partial class Tutorial
    {
        /// <summary>
        /// Id is used directly as an index, so ends must already have its full length. A second row
        /// for the same id replaces the first without a word.
        /// </summary>
        void Row(int Id, Action End_) => ends[Id] = End_;

        /// <summary>
        /// Read when a row runs, not when the table is built, so the language scaling done in
        /// Init__Enable reaches rows that were made earlier.
        /// </summary>
        float Fast => text.transform.times.fast;
        float Slow => text.transform.times.slow;
        /// <summary>
        /// The four waits go through State__Interval, which adds one to state, so they fit just
        /// where the next field in __State is a wait.
        /// </summary>
        void Wait_Short() => State__Interval(_time.interval._short);
        void Wait_Normal() => State__Interval(_time.interval.normal);
        void Wait_Long() => State__Interval(_time.interval._long);
        void Wait_Moment() => State__Interval(_time.interval.moment);
        void Type(string T, float Speed, bool Lang = false) => State__Text__Stretch(T, Speed, true, Lang);
        void Erase(float Speed) => State__Text__Shrink(Speed);
        void Bounce_1() => State__Text__Spring(1, false);
        /// <summary>
        /// The face bounces twice (spring_Number_Face is 2), where a line of text bounces once.
        /// </summary>
        void Bounce_Face() => State__Text__Spring(animation.spring_Number_Face, true);
        void Large() => Text__Scale(text.scale.large);
        void Small() => Text__Scale(text.scale.small);
        void Plain() => Text__Outline(text.outline.standard);
        void Thick() => Text__Outline(text.outline.thick);
        /// <summary>
        /// Resets bracket, text and display, but leaves scale and outline alone; rows that need
        /// another size or outline set it themselves.
        /// </summary>
        void Clear() { Text__Bracket(text.bracket.type.standard); Text__String(""); Text__Display__Full(false); }

        /// <summary>The opening of a middle phase, ending with the first step's text.</summary>
        void Rows__Title(__State.Title T, Func<string> Title, Func<string> First)
        {
            // The phase before this one ends by calling Erase, and that erase is shrink_1. When it
            // is done the empty title bracket comes up.
            Row(T.shrink_1, State__Text__Bracket__Title);
            Row(T.bracket_Title, Wait_Short);
            Row(T.interval_1, State__Text__Shake);
            Row(T.shake, Wait_Short);
            Row(T.interval_2, () => Type(Title(), Slow));
            Row(T.title, Wait_Long);
            Row(T.interval_3, () => Erase(Slow));
            // The bracket goes back to standard here, after the title is erased, so that the first
            // step's text does not appear in the title bracket.
            Row(T.shrink_2, () => { Clear(); Wait_Normal(); });
            // The state entered is the first one after the title block, which is why move and menu
            // both begin with a text field.
            Row(T.interval_4, () => Type(First(), Slow));
        }

        /// <summary>The face, the praise with a bounce, "next", and the line that leads to the next phase.</summary>
        void Rows__Praise(int Face, int Interval_1, int Shrink_1, int Praise, int Spring, int Interval_2, int Shrink_2, int Then, int Interval_3, int Line, int Interval_4,
            Func<string> Praise_Text, Func<string> Then_Text, Func<string> Line_Text, bool Line_Lang)
        {
            // The ids are passed one by one because the End_ classes of control, build and
            // dressing are separate types with different names for the praise and the closing
            // line.
            Row(Face, Wait_Normal);
            Row(Interval_1, () => Erase(Slow));
            // The face before this was typed with the thick outline, so the outline is made plain
            // before the words start.
            Row(Shrink_1, () => { Plain(); Type(Praise_Text(), Fast, true); });
            Row(Praise, Bounce_1);
            Row(Spring, Wait_Long);
            Row(Interval_2, () => Erase(Fast));
            Row(Shrink_2, () => { Small(); Type(Then_Text(), Slow); });
            Row(Then, Wait_Normal);
            // No erase stands between "then" and the closing line, and __State has no shrink id
            // between them either.
            Row(Interval_3, () => Type(Line_Text(), Fast, Line_Lang));
            Row(Line, Wait_Normal);
            // This erase is the shrink_1 of the next phase's title, so the next phase needs no
            // lead-in of its own.
            Row(Interval_4, () => Erase(Fast));
        }

        /// <summary>A control step's text, stay, pause and erase, then the next text.</summary>
        void Rows__Control(__State.Stay_Step S, Action Stay, Func<string> Next, bool Next_Thick = false)
        {
            // Stay opens the step in which the player is to act. The stay id is a wait kind, so
            // its row below runs when the timer is up.
            Row(S.text, Stay);
            Row(S.stay, Input__Control__Common);
            Row(S.interval_1, () => Erase(Slow));
            Row(S.shrink, Wait_Short);
            // Next_Thick is for a step followed by the face, which is shown with a thick outline.
            Row(S.interval_2, () => { if (Next_Thick) Thick(); Type(Next(), Slow); });
        }

        void Init__Table()
        {
            // The lambdas keep these two objects but read the strings inside x when the row runs.
            // The ids in s are read now, so unnumbered ids would all be 0 and overwrite one
            // another's rows.
            var s = __state; var x = _text;
            // The opening wait of 4, set in Init__Enable, ends here. The next id, move_In, has no
            // row because State__Update calls its runner on each update.
            Row(s.start, Start__Interval__End);

            var d = s.welcome.debut;
            Row(d.interval_1, Welcome__Debut__Rotate);
            Row(d.interval_2, Bounce_Face);
            Row(d.spring, Wait_Short);
            Row(d.interval_3, State__Face__Hand);
            Row(d.hand, () => Erase(Slow));
            Row(d.shrink, Wait_Short);
            // Leads out of the debut: the state entered is welcome.text.a.welcome, the first field
            // of the next block.
            Row(d.interval_5, () => { Plain(); Type(x.welcome.a._1, Slow); });

            var a = s.welcome.text.a;
            Row(a.welcome, Bounce_1);
            Row(a.spring, Wait_Long);
            Row(a.interval_1, () => { Small(); Type(x.welcome.a._2, Fast); });
            Row(a.zuno_Zuno_World, Wait_Normal);
            Row(a.interval_2, () => Type(x.welcome.a._3, Fast));
            Row(a.you_Are_Lord, Wait_Normal);
            Row(a.interval_3, () => Type(x.welcome.a._4, Fast));
            Row(a.you_Can_Create, Wait_Long);
            Row(a.interval_4, () => Erase(Fast));
            // Grows and thickens the text for the face while nothing is on show; b.shrink makes it
            // plain again, and b.interval_1 makes it small.
            Row(a.shrink, () => { Large(); Thick(); Type(x.face.standard, Slow); });
            Row(a.face, Wait_Long);
            Row(a.interval_5, () => Erase(Fast));

            var b = s.welcome.text.b;
            Row(b.shrink, () => { Plain(); Type(x.welcome.b._1, Fast, true); });
            Row(b.come_On, Wait_Normal);
            Row(b.interval_1, () => { Small(); Type(x.welcome.b._2, Fast, true); });
            Row(b.open_The_Power, Wait_Long);
            Row(b.interval_2, () => Erase(Fast));

            // Controls.
            Rows__Title(s.control.title, () => x.control.title, () => x.control.move);
            var m = s.control.move;
            // One text covers two stays, right and then left, so the erase waits until both are
            // over. This is why move does not use Rows__Control.
            Row(m.text, Control__Move__Right__Stay);
            Row(m.stay_Right, Control__Move__Right__Skip);
            Row(m.interval_1, Control__Move__Left__Stay);
            Row(m.stay_Left, Input__Control__Common);
            Row(m.interval_2, () => Erase(Slow));
            Row(m.shrink, Wait_Short);
            Row(m.interval_3, () => Type(x.control.jump, Slow));
            // Jump and fly share one Stay method, so that method has to tell them apart by other
            // means than its arguments.
            Rows__Control(s.control.jump, Control__Jump__Fly__Stay, () => x.control.fly);
            Rows__Control(s.control.fly, Control__Jump__Fly__Stay, () => x.control.action);
            // Last control step: what follows is the face that opens the praise, hence the thick
            // outline.
            Rows__Control(s.control.action, Control__Action__Stay, () => x.face.standard, true);
            var ce = s.control.end;
            Rows__Praise(ce.face, ce.interval_1, ce.shrink_1, ce.lord_Clever, ce.spring, ce.interval_2, ce.shrink_2, ce.then, ce.interval_3, ce.open_Create_Power, ce.interval_4,
                () => x.praise, () => x.then, () => x.control.end, true);

            // Building.
            Rows__Title(s.build.title, () => x.build.title, () => x.build.menu);
            // Menu, select and build follow each other without an erase; the first erase of this
            // run is at bb.interval_2.
            Row(s.build.menu.text, Build__Menu__Stay);
            Row(s.build.menu.stay, Build__Menu__Skip);
            Row(s.build.select.interval, () => Type(x.build.select, Slow));
            Row(s.build.select.text, Build__Select__Stay);
            Row(s.build.select.stay, Build__Select__Skip);
            var bb = s.build._build;
            Row(bb.interval_1, () => Type(x.build.build, Slow));
            Row(bb.text, Build__Build__Stay);
            Row(bb.stay, Build__Build__Skip);
            Row(bb.interval_2, () => Erase(Slow));
            Row(bb.shrink, Wait_Short);
            Row(bb.interval_3, () => Type(x.build.remove, Slow));
            var r = s.build.remove;
            // Like move, one text with two stays: first the eraser, then the removing itself.
            Row(r.text, Build__Remove__Eraser__Stay);
            Row(r.stay_Eraser, Build__Remove__Eraser__Skip);
            Row(r.interval_1, Build__Remove__Remove__Stay);
            Row(r.stay_Remove, Build__Remove__Remove__Skip);
            Row(r.interval_2, () => Erase(Slow));
            Row(r.shrink, Wait_Short);
            Row(r.interval_3, () => Type(x.build.backward, Slow));
            var bw = s.build.backward;
            // The same shape as Rows__Control, written out because its stay ends in a Skip of its
            // own and not in Input__Control__Common.
            Row(bw.text, Build_Backward__Stay);
            Row(bw.stay, Build__Backward__Skip);
            Row(bw.interval_1, () => Erase(Slow));
            Row(bw.shrink, Wait_Short);
            Row(bw.interval_2, () => { Thick(); Type(x.face.standard, Slow); });
            var be = s.build.end;
            Rows__Praise(be.face, be.interval_1, be.shrink_1, be.lord_Clever, be.spring, be.interval_2, be.shrink_2, be.then, be.interval_3, be.change_Image, be.interval_4,
                () => x.praise, () => x.then, () => x.build.end, true);

            // Dressing.
            Rows__Title(s.dressing.title, () => x.image.title, () => x.image.menu);
            Row(s.dressing.menu.text, Dressing__Menu__Stay);
            Row(s.dressing.menu.stay, Dressing__Menu__Skip);
            var ds = s.dressing.select;
            // Dressing.select borrows the Build_ class, so interval_1 to interval_3 mean the same
            // here as in the building phase.
            Row(ds.interval_1, () => Type(x.image.select, Slow));
            Row(ds.text, Dressing__Select__Stay);
            Row(ds.stay, Dressing__Select__Skip);
            Row(ds.interval_2, () => Erase(Slow));
            Row(ds.shrink, Wait_Short);
            Row(ds.interval_3, () => Type(x.back_To_Game, Slow));
            Row(s.dressing.back_Game.text, Dressing__Back_Game__Stay);
            Row(s.dressing.back_Game.stay, Dressing__Back_Game__Skip);
            // No erase comes between the "back to game" text and the face, unlike the end of the
            // building phase.
            Row(s.dressing.back_Game.interval, () => { Thick(); Type(x.face.standard, Slow); });
            var de = s.dressing.end;
            Rows__Praise(de.face, de.interval_1, de.shrink_1, de.looks_Nice, de.spring, de.interval_2, de.shrink_2, de.final, de.interval_3, de.store_World, de.interval_4,
                () => x.image.praise, () => x.image.final, () => x.image.end, false);

            // Saving.
            Rows__Title(s.save.title, () => x.save.title, () => x.save.menu);
            Row(s.save.menu.text, Save__Menu__Stay);
            Row(s.save.menu.stay, Save__Menu__Skip);
            Rows__Tap(s.save.tap_World, () => x.save.world, Save__Tap_World__Stay, Save__Tap_World__Skip);
            Rows__Tap(s.save.tap_Save, () => x.save.save, Save__Tap_Save__Stay, Save__Tap_Save__Skip);
            Rows__Tap(s.save.select_Slot, () => x.save.slot, Save__Select_Slot__Stay, Save__Select_Slot__Skip);
            Rows__Tap(s.save.tap_Ok, () => x.save.ok, Save__Tap_Ok__Stay, Save__Tap_Ok__Skip);
            // The next id after tap_Yes is saving. It has no row here and no timer, so neither of
            // them can lead out of it.
            Rows__Tap(s.save.tap_Yes, () => x.save.yes, Save__Tap_Yes__Stay, Save__Tap_Yes__Skip);
            var sb = s.save.back_Game;
            Row(sb.interval_1, () => Type(x.back_To_Game, Slow));
            Row(sb.text, Save__Back_Game__Stay);
            // Three stays under one text, each with a Skip of its own; the text for the face waits
            // until the third is over.
            Row(sb.stay_1, Save__Back_Game__Stay_1__Skip);
            Row(sb.stay_2, Save__Back_Game__Stay_2__Skip);
            Row(sb.stay_3, Save__Back_Game__Stay_3__Skip);
            Row(sb.interval_2, () => { Thick(); Type(x.face.standard, Slow); });
            var se = s.save.end;
            // Not built with Rows__Praise: the praise runs straight into three closing lines, and
            // a guide-end title follows them.
            Row(se.face, Wait_Normal);
            Row(se.interval_1, () => Erase(Slow));
            Row(se.shrink_1, () => { Plain(); Type(x.praise, Fast, true); });
            Row(se.lord_Clever, Bounce_1);
            Row(se.spring, Wait_Normal);
            Row(se.interval_2, () => { Small(); Type(x.save.end._1, Fast); });
            Row(se.have_Learned, Wait_Long);
            Row(se.interval_3, () => Erase(Fast));
            Row(se.shrink_2, () => Type(x.save.end._2, Fast));
            Row(se.from_Now_On, Wait_Normal);
            Row(se.interval_4, () => Type(x.save.end._3, Fast));
            Row(se.explore_By_Own, Wait_Normal);
            Row(se.interval_5, () => Erase(Fast));
            Row(se.shrink_3, Wait_Short);
            // The guide-end title sets its own size, outline and bracket, since it has no title
            // block before it to do so.
            Row(se.interval_6, () => { Large(); Plain(); Text__Bracket(text.bracket.type.title); Type(x.save.end._4, Slow); });
            Row(se.guide_End, Wait_Long);
            Row(se.interval_7, () => Erase(Slow));

            // The end: the candy gift (left out on a review), the farewell, and the face that spins and slides away.
            var ec = s.end.candy;
            // A run that is already finished can only be a review, by Term__Tutorial, and skips
            // the candy. Wait_Normal adds one to state, so the target is set one lower: were
            // interval_1 id 180, state becomes 179 and then 180.
            Row(ec.shrink_1, () => { Clear(); if (Global.tutorial.is_Finished) state = s.end.text.interval_1 - 1; Wait_Normal(); });
            Row(ec.interval_1, () => { Thick(); Text__Bracket(text.bracket.type.standard); Type(x.face.standard, Slow); });
            Row(ec.face, Wait_Normal);
            Row(ec.interval_2, () => Erase(Slow));
            Row(ec.shrink_2, () => { Plain(); Small(); Type(x.end.candy._1, Fast); });
            Row(ec.give_Candy, Wait_Normal);
            Row(ec.interval_3, () => Type(x.end.candy._2, Fast));
            Row(ec.use_To_Buy, Wait_Normal);
            Row(ec.interval_4, () => Erase(Fast));
            // Last candy step; the first step of the farewell comes next in __State.
            Row(ec.shrink_3, End__Give_Candy);
            var et = s.end.text;
            // Sets outline, bracket and size again although the candy rows did so, because a
            // review jumps here straight from the large guide-end title.
            Row(et.interval_1, () => { Plain(); Text__Bracket(text.bracket.type.standard); Small(); Type(x.end.text._1, Fast, true); });
            Row(et.lets_Go, Wait_Normal);
            Row(et.interval_2, () => Type(x.end.text._2, Fast));
            Row(et.build_Own_World, Wait_Normal);
            Row(et.interval_3, () => Type(x.end.text._3, Fast, true));
            Row(et.go_Ahead, Bounce_1);
            Row(et.spring, Wait_Long);
            Row(et.interval_4, () => Erase(Slow));
            var ef = s.end.face;
            Row(ef.shrink, () => { Thick(); Large(); Type(x.face.standard, Slow); });
            Row(ef.face, Wait_Moment);
            // rotate and move_Out, entered from here on, are driven by their runners in
            // State__Update and so have no rows.
            Row(ef.interval_1, End__Rotate);
            Row(ef.interval_2, Bounce_Face);
            Row(ef.spring, Wait_Short);
            Row(ef.interval_3, () => { Labels__Show(x.face.hand); End__Move_Out(); });
        }

        void Rows__Tap(__State.Tap_Step T, Func<string> Text_, Action Stay, Action Skip)
        {
            // The save steps have no erase between them, so one stay's Skip leads to the next
            // step's interval and then to its text.
            Row(T.interval, () => Type(Text_(), Slow));
            Row(T.text, Stay);
            Row(T.stay, Skip);
        }
    }
}
