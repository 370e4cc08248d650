/*
 * Lists languages as plain constants, with English as the zero default.
 */
namespace Kickstand.Engine;

public enum SystemLanguage
{
    English,
    Chinese,
    ChineseSimplified,
    ChineseTraditional,
    French,
    German,
    Italian,
    Japanese,
    Korean,
    Portuguese,
    Russian,
    Spanish,
    Unknown,
}
