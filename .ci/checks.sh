# Counting of checks, and a scratch folder that goes when the script ends.
passed=0
failed=0
scratch=$(mktemp -d)
trap 'rm -rf "$scratch"' EXIT

count() {
  passed=$((passed + $1))
  failed=$((failed + $2))
}

# check NAME COMMAND...: the command's output is shown only when it fails.
check() {
  local name=$1
  shift
  if "$@" > "$scratch/check.log" 2>&1; then
    echo "ok    $name"
    count 1 0
  else
    tail -n 60 "$scratch/check.log"
    echo "FAIL  $name"
    count 0 1
    return 1
  fi
}

# finish [LABEL]
finish() {
  echo "${1:+$1: }$passed passed, $failed failed"
  exit $((failed > 0))
}
