/*
 * Optional targeting value of an AdRequest; Describe logs it in lower case, Unknown included.
 */
namespace Ridgeline.Platform.Ads;

public enum Gender { Unknown, Male, Female }
