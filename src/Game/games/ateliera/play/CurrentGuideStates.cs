/*
 * Names the tutorial's positions as consecutive integers counted from 0, since no member sets its
 * own value; inserting or reordering one shifts the number of those after it.
 */
namespace Glamourette.Game;

/// <summary>The steps of the first battle's tutorial, in order.</summary>
public enum CurrentGuideStates
{
    ModelScreen_Step1,
    ModelScreen_SaveBtn_Step2,
    ModelBtn_Ok_Step3,
    PlayBtn_Step4,
    VenueShuffleScreen_Step5,
    Tap_DressBtn_SideScroller_Step6,
    Select_Dresses_Step7,
    Tap_ShoeBtn_SideScroller_Step8,
    Select_Shoes_Step9,
    Tap_Makeup_Btn_Step10,
    Select_Hair_Step11,
    Tap_LipstickBtn_SideScroller_Step12,
    Select_Lipstick_Step13,
    Apply_Lipstick_Step14,
    PreviewBtn_Step_15_Done,
    SubmitBtn_Clicked_Step_16_Done,
    Tutorial_Ended_Step17,
}
