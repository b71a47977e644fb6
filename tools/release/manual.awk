# Makes the game's manual page from its --help: quirkmind --help | awk -v name=.. -v version=.. -v date=.. -f manual.awk
function roff(text) {
  gsub(/\\/, "\\e", text)
  # <DIR> and the like are what the reader fills in.
  while (match(text, /<[^>]+>/))
    text = substr(text, 1, RSTART - 1) "\\fI" substr(text, RSTART + 1, RLENGTH - 2) "\\fR" substr(text, RSTART + RLENGTH)
  return text ~ /^[.']/ ? "\\&" text : text
}

# What is typed has minus signs, where prose has hyphens.
function typed(text) {
  text = roff(text)
  gsub(/-/, "\\-", text)
  return text
}

/^[^ ].*:$/ { part = $0; next }
/^ *$/ { next }
{ text = $0; sub(/^ +/, "", text) }
part == "Usage:" {
  split(text, words, / /)
  synopsis = synopsis ".B " typed(words[1]) "\n" typed(substr(text, length(words[1]) + 2)) "\n"
}
part == "Description:" { description = description roff(text) "\n" }
# An option begins at the second column, and a longer help goes on below it.
part == "Options:" && /^  [^ ]/ {
  split(text, columns, /   */)
  rest = substr(text, length(columns[1]) + 1)
  sub(/^ +/, "", rest)
  options = options ".TP\n.B " typed(columns[1]) "\n" roff(rest) "\n"
  next
}
part == "Options:" { options = options roff(text) "\n" }

END {
  printf ".TH QUIRKMIND 6 \"%s\" \"quirkmind %s\" \"Games\"\n", date, version
  printf ".SH NAME\nquirkmind \\- %s\n", roff(name)
  printf ".SH SYNOPSIS\n%s.SH DESCRIPTION\n%s.SH OPTIONS\n%s", synopsis, description, options
}
